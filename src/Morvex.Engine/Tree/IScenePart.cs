namespace Morvex.Engine;

/// <summary>What a scene object is put together from: components and child objects.</summary>
public interface IScenePart;
