namespace Morvex.Game.Track;

/// <summary>Breaks the trap step under the runner, and lets its shards tumble after.</summary>
public sealed class Crumble(SceneObject cracks, SceneObject shards) : Behaviour
{
    private const float Seconds = 1, Drop = 42, Spread = 1.6f, Spin = 130;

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

    private IEnumerable<Wait> Tumble(SceneObject shard, Vector3 from) => Over(Seconds, t => shard
        .At(from * (1 + Spread * Ease.Out(t)) - Vector3.UnitY * (Drop * t * (0.4f + 0.6f * t)))
        .Turned(-from.Z * Spin * t, 0, from.X * Spin * t));
}
