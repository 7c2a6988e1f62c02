namespace Morvex.Game.Puzzles;

/// <summary>Words a skip button as it appears: its puzzle may have been built before the language was picked.</summary>
public sealed class SkipCaption : Component
{
    protected override void OnShown() => Owner.Get<Label>().Text = QX_TranslateText.m_SkipString;
}
