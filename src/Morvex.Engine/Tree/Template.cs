namespace Morvex.Engine;

/// <summary>Makes a fresh copy of a stored object, outside any scene. <see cref="Scene.Spawn"/> brings one to life.</summary>
public delegate SceneObject Template();
