namespace Morvex.Engine;

/// <summary>Sends each key to one place: the text field with the focus or, if there is none, every active behaviour.</summary>
public sealed class Keyboard
{
    private readonly Scene scene;

    internal Keyboard(Scene scene) => this.scene = scene;

    public TextField? Focus { get; internal set; }

    internal void Handle(InputEvent input)
    {
        if (Focus is not null)
            scene.Guard((Focus, input), static typed => typed.Focus.Take(typed.input));
        else if (input.Kind == InputKind.Text)
            scene.Broadcast(input.Text, static (b, text) => b.OnTextTyped(text));
        else if (input.Kind == InputKind.Key)
            scene.Broadcast(input.Key, static (b, key) => b.OnKeyPressed(key));
    }
}
