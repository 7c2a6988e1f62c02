namespace Morvex.Game.Shell;

public sealed partial class ZEB_MainSDK : GameBehaviour;
