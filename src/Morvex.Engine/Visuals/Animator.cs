namespace Morvex.Engine;

/// <summary>Named parameters that the game sets and a subclass turns into poses.</summary>
public class Animator : Behaviour
{
    private readonly Dictionary<string, float> parameters = [];

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);
}
