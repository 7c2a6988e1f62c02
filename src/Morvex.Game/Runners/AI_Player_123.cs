namespace Morvex.Game.Runners;

public sealed partial class AI_Player_123 : GameBehaviour;
