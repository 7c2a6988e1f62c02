namespace Morvex.Game.Shell;

/// <summary>The style of a floating text. Its curves and its gradient run over seconds.</summary>
public sealed record ScriptableText
{
    public string textTypeName = "";

    public bool useIcon;
    public Picture? icon;
    public Vector2 iconPosition, iconSize = new(100, 100);

    /// <summary>Added to the world position, together with a random jitter from <see cref="min"/> to <see cref="max"/>.</summary>
    public Vector2 offset, min, max;

    /// <summary>Shown at these shares of the screen's width and height, whatever the world position.</summary>
    public bool onScreen;
    public float xAxis = 0.5f, yAxis = 0.5f;

    /// <summary>How far the text travels. The animation ends with the later of the two curves.</summary>
    public Vector2 animationDirection;
    public Curve animCurveX = Curve.Straight, animCurveY = Curve.Straight;

    public int fontSize = 20, increaseAmount = 10;
    public Curve fontSizeAnimation = Curve.Straight;
    public Gradient colorGradient = new((0, Color.White));

    public bool useOutline;
    public Color outlineColor = Color.Black;
    public Vector2 outlineEffectDistance = new(1, -1);

    public Vector3 _screenPosition(Vector2 screen) => new(xAxis * screen.X, yAxis * screen.Y, 0);
}

/// <summary>The floating-text styles of one device class.</summary>
public sealed record ScriptableTextTypeList(IReadOnlyList<ScriptableText> scriptableText)
{
    public int listSize => scriptableText.Count;

    public string GetName(int index) => scriptableText[index].textTypeName;
}
