using System.Diagnostics.CodeAnalysis;

namespace Morvex.Engine;

/// <summary>Chainable steps for writing a template as one nested expression.</summary>
public static class Building
{
    public static SceneObject At(this SceneObject target, float x, float y, float z = 0) => target.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject target, Vector3 localPosition)
    {
        target.LocalPosition = localPosition;
        return target;
    }

    /// <summary>Degrees about x, y and z.</summary>
    public static SceneObject Turned(this SceneObject target, float x, float y, float z)
    {
        target.LocalRotation = Rotations.Degrees(x, y, z);
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float scale) => target.Scaled(scale, scale, scale);

    public static SceneObject Scaled(this SceneObject target, float x, float y, float z)
    {
        target.LocalScale = new Vector3(x, y, z);
        return target;
    }

    public static SceneObject Tagged(this SceneObject target, string tag)
    {
        target.Tag = tag;
        return target;
    }

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    public static SceneObject Ordered(this SceneObject target, int drawOrder)
    {
        target.DrawOrder = drawOrder;
        return target;
    }

    public static SceneObject Hidden(this SceneObject target)
    {
        target.Hide();
        return target;
    }

    /// <summary>Keeps a reference to a part in the middle of a nested expression.</summary>
    public static T As<T>(this T part, out T reference) where T : IScenePart => reference = part;

    /// <summary>False for null and for a destroyed object.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { Owner.IsDestroyed: false };
}
