namespace Morvex.Game.Shell;

/// <summary>Shows short animated texts from pools, and at start-up sizes up the screen for both modes.</summary>
public sealed partial class FloatingText : Behaviour
{
    public const int PraiseStyle = 2, StatusStyle = 9, AnswerStyle = 11;

    public static FloatingText instance = null!;

    public required int poolSize;
    public required Template objectToPool;

    /// <summary>By <see cref="DeviceClass"/>.</summary>
    public required ScriptableTextTypeList[] m_textTypeListArray;

    private ScriptableTextTypeList textTypeList = null!;
    private ObjectPool[] objectPool = [];

    /// <summary>Each mode has a camera of its own, so this is whichever is shown.</summary>
    private Camera targetCamera => Scene.Camera!;

    public static void ResetStatics() => instance = null!;

    /// <summary>Shows the text in that style, over a point of the world unless the style has a place on the screen.</summary>
    public void InitializeScriptableText(int listPosition, Vector3 pos, string msg)
    {
        var item = objectPool[listPosition].component[GetIndex(listPosition)];
        var style = textTypeList.scriptableText[listPosition];
        var jitter = new Vector2(Random.Between(style.min.X, style.max.X), Random.Between(style.min.Y, style.max.Y));
        item.Initialize(style, pos + new Vector3(style.offset + jitter, 0), msg, targetCamera);
    }

    /// <summary>Ends every text, but for the last item of each pool.</summary>
    public void DisableAll()
    {
        foreach (var item in objectPool.SelectMany(pool => pool.component.SkipLast(1)))
            item.Owner.Hide();
    }

    protected override void OnStart()
    {
        instance ??= this;
        var layout = DeviceLayout.For((int)Scene.Host.Screen.X, (int)Scene.Host.Screen.Y);
        WriteLayoutStatics(layout);
        textTypeList = m_textTypeListArray[(int)layout.Class];
        foreach (var line in layout.LogLines)
            Log.Debug(line);
        InitializePools();
    }

    private void InitializePools()
    {
        objectPool = [.. Enumerable.Range(0, textTypeList.listSize).Select(CreateParent)];
        foreach (var pool in objectPool)
        {
            for (var i = 0; i < poolSize; i++)
                Grow(pool);
        }
    }

    private ObjectPool CreateParent(int style) =>
        new(Scene.Spawn(() => new SceneObject($"{textTypeList.GetName(style)}Parent"), Owner), []);

    /// <summary>The first idle item of a style's pool, which grows when all are busy.</summary>
    private int GetIndex(int index)
    {
        var pool = objectPool[index];
        var idle = pool.component.FindIndex(static item => !item.Owner.IsShown);
        return idle >= 0 ? idle : Grow(pool);
    }

    private int Grow(ObjectPool pool)
    {
        var item = objectToPool().Hidden();
        pool.poolHolder.With(item);
        pool.component.Add(item.Get<FloatingTextComponent>());
        return pool.component.Count - 1;
    }

    /// <summary>The items of one style, and the object that holds them.</summary>
    private sealed record ObjectPool(SceneObject poolHolder, List<FloatingTextComponent> component);
}
