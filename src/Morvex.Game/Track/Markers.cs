namespace Morvex.Game.Track;

/// <summary>Marks a race lane's finish set.</summary>
public sealed class LEVEL_END_SCRIPT_RACE : Component;

/// <summary>Marks a track set that leads on to another gate.</summary>
public sealed class NextQuestionScript : Component;
