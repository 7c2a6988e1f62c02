namespace Morvex.Game.Services;

/// <summary>Names for the computer's runners.</summary>
public interface INameGenerator
{
    string NextName();
}
