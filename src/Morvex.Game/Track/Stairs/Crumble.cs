namespace Morvex.Game.Track;

/// <summary>Breaks the trap step under the runner. Its shards dwindle as they tumble, so that none blocks the view.</summary>
public sealed class Crumble(SceneObject cracks, SceneObject shards) : Behaviour
{
    private const float Seconds = 1, Drop = 42, Spread = 1.2f, Forward = 5, Spin = 260;

    protected override void OnTriggerEntered(Collider other)
    {
        if (shards.IsShown)
            return;
        var whole = Owner.Get<Model>();
        whole.Enabled = false;
        cracks.Hide();
        shards.Show();
        foreach (var shard in shards.Children)
        {
            shard.Get<Model>().Material = whole.Material;
            Run(Tumble(shard, shard.LocalPosition));
        }
    }

    private IEnumerable<Wait> Tumble(SceneObject shard, Vector3 from)
    {
        // Each has a weight of its own, or they would fall as a grid.
        var weight = 0.7f + shard.SiblingIndex * 0.618f % 1 * 0.5f;
        var away = new Vector3(from.X * Spread, 0, Forward);
        return Over(Seconds, t => shard
            .At(from + away * Ease.Out(t) - Vector3.UnitY * (Drop * weight * t * (0.4f + 0.6f * t)))
            .Turned(-from.Z * Spin * t, Spin * weight * t, from.X * Spin * t)
            .Scaled(weight * (1 - t) * (1 - 0.5f * Ease.Out(t * 6))));
    }
}
