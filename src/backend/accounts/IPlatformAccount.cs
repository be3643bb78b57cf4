namespace Rivetmoor.Backend;

/// <summary>The player's account with the platform the game runs on.</summary>
public interface IPlatformAccount
{
    /// <summary>Carries the server auth code.</summary>
    event Action<string?>? LoginSucceeded;

    event Action? LoginFailed;

    /// <summary>Starts the login, which ends in one of the two events.</summary>
    void Initialize();
}
