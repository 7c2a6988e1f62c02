namespace Morvex.Game.Services;

/// <summary>A share has succeeded when it was not cancelled and has no error.</summary>
public sealed record ShareResult(bool Cancelled = false, string Error = "");

/// <summary>Lets the player tell others about the game.</summary>
public interface IShareService
{
    void ShareLink(Uri? link, string sentence, Action<ShareResult> done);
}
