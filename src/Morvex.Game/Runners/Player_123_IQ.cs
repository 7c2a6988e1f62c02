namespace Morvex.Game.Runners;

public sealed partial class Player_123_IQ : GameBehaviour;
