namespace Morvex.Game.Shell;

public sealed partial class MorvexSceneManager : GameBehaviour;
