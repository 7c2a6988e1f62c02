namespace Morvex.Game.Gates;

/// <summary>Shows a question line with room round its signs and after its commas, which the banks write tight.</summary>
public sealed class SpacedOut(Label line) : Component
{
    protected override void OnShown() => Owner.Get<Label>().Text = string.Concat(line.Text.Select(c => c switch
    {
        ' ' => "",
        ',' => ", ",
        '+' or '-' or 'x' or '/' or '=' => $" {c} ",
        _ => c.ToString(),
    }));
}
