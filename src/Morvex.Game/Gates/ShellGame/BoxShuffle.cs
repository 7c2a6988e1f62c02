namespace Morvex.Game.Gates;

/// <summary>
/// Swaps boxes two at a time, one passing over the row and one under it. The speed sets how many swaps fit into the shuffle,
/// always a whole number, so the boxes come to rest in their places. A negative speed turns them the other way round.
/// </summary>
public sealed class BoxShuffle : CardMotion
{
    private const float SwapsAtFullSpeed = 5;

    /// <summary>Without the odd extra swap, two boxes would always end up exchanged.</summary>
    private const float ExtraSwapChance = 0.3f;

    private Vector3[] places = [];
    private int swaps, done, first, second;

    /// <summary>In the order of the places that they stand in, or are just leaving.</summary>
    public required SceneObject[] Boxes { get; init; }

    public required float ArcHeight { get; init; }

    protected override void OnCreated() => places = [.. Boxes.Select(box => box.LocalPosition)];

    protected override void OnShown()
    {
        (Played, done) = (0, 0);
        swaps = (int)(Math.Abs(GetFloat(Speed)) * SwapsAtFullSpeed + 0.5f) + (Random.Chance(ExtraSwapChance) ? 1 : 0);
        ChoosePair();
    }

    protected override void OnHidden() => FinishSwaps(swaps);

    protected override void Pose()
    {
        var speed = GetFloat(Speed);
        var progress = swaps * Ease.Clamp(Played / Math.Abs(speed) / ShellGamePresenter.ShuffleSeconds);
        FinishSwaps((int)progress);

        var (sin, cos) = MathF.SinCos(Ease.InOut(progress - done) * MathF.PI);
        var middle = (places[first] + places[second]) / 2;
        var arm = (places[first] - middle) * cos + Vector3.UnitY * (ArcHeight * sin * Math.Sign(speed));
        Boxes[first].LocalPosition = middle + arm;
        Boxes[second].LocalPosition = middle - arm;
    }

    private void FinishSwaps(int count)
    {
        for (; done < count; done++)
        {
            (Boxes[first], Boxes[second]) = (Boxes[second], Boxes[first]);
            Boxes[first].LocalPosition = places[first];
            Boxes[second].LocalPosition = places[second];
            ChoosePair();
        }
    }

    /// <summary>Never the pair that has just swapped, if there is another.</summary>
    private void ChoosePair()
    {
        var last = (first, second);
        do
        {
            first = Random.Between(0, Boxes.Length - 2);
            second = Random.Between(first + 1, Math.Min(first + 2, Boxes.Length - 1));
        }
        while (Boxes.Length > 2 && (first, second) == last);
    }
}
