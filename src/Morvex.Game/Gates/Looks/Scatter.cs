namespace Morvex.Game.Gates;

/// <summary>Deals its object's children into random cells of a grid, each a little off centre, so that none overlap.</summary>
public sealed class Scatter(int columns, int rows) : Component
{
    /// <summary>From one cell to the next, across and up.</summary>
    public required (Vector3 Across, Vector3 Up) Cell { get; init; }

    /// <summary>How far off centre a child may stand, as a share of the cell.</summary>
    public Vector2 Slack { get; init; }

    protected override void OnCreated()
    {
        var random = Scene.Random;
        int[] cells = [.. Enumerable.Range(0, columns * rows)];
        random.Shuffle(cells.AsSpan());
        foreach (var (child, cell) in Owner.Children.Zip(cells))
        {
            var x = cell % columns - (columns - 1) / 2f + random.Between(-Slack.X, Slack.X);
            var y = cell / columns - (rows - 1) / 2f + random.Between(-Slack.Y, Slack.Y);
            child.LocalPosition = Cell.Across * x + Cell.Up * y;
        }
    }
}
