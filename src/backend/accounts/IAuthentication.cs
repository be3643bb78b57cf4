namespace Rivetmoor.Backend;

public sealed record User(string UserId, bool IsAnonymous, string DisplayName);

/// <summary>Proof that the player owns a platform account.</summary>
public sealed record Credential(string Account);

/// <summary>Says which user is playing.</summary>
public interface IAuthentication
{
    /// <summary>The signed-in user, who is remembered across runs.</summary>
    User? CurrentUser { get; }

    event Action? StateChanged;

    /// <summary>Null when the code proves nothing.</summary>
    Credential? CredentialFor(string? serverAuthCode);

    void SignInAnonymously(Action<Outcome<User>> done);

    void SignInWithCredential(Credential credential, Action<Outcome<User>> done);

    /// <summary>Ties the credential to the current user. Fails when it belongs to another.</summary>
    /// <exception cref="InvalidOperationException">Nobody is signed in.</exception>
    void LinkWithCredential(Credential credential, Action<Outcome<User>> done);
}
