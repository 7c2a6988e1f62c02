namespace Morvex.Game.Gates;

/// <summary>A selector that steps from one of six options to the next, all its life, at a pace drawn when it is placed.</summary>
public abstract class SteppingSelector() : SelectorPresenter([Line, 2, Line, 4, Line, 6, Line, 3, 1, 5])
{
    /// <summary>The stepping rests on the stopped option until the answer is handed over.</summary>
    public bool IsSelectedGeometry;

    /// <summary>The option in turn; −1 before the first step.</summary>
    public int indexCount = -1;

    public override string PointedAnswer => m_TextField_Option[Math.Max(indexCount, 0)].Text;

    /// <summary>The ways of stepping to draw from, each with its period in seconds.</summary>
    protected abstract (Action Step, float Period)[] Paces { get; }

    protected int NextInRound => (indexCount + 1) % m_TextField_Option.Length;

    protected abstract void Display(int option, bool inTurn);

    protected override void OnStart()
    {
        var (step, period) = Random.Pick(Paces);
        CallRepeating(StepUnlessStopped, period, period);

        void StepUnlessStopped()
        {
            if (IsSelectedGeometry)
                return;
            step();
            for (var i = 0; i < m_TextField_Option.Length; i++)
                Display(i, i == indexCount);
        }
    }

    protected override void Stop()
    {
        IsSelectedGeometry = true;
        base.Stop();
    }

    protected override void callOptionSelect()
    {
        IsSelectedGeometry = false;
        base.callOptionSelect();
    }
}
