using System.Security.Cryptography;
using System.Text;

namespace Rivetmoor.Backend;

/// <summary>The users of this data folder, and which of them was signed in last.</summary>
public sealed class LocalAuthentication : IAuthentication
{
    private const string FileName = "accounts.json";

    private readonly Accounts _accounts;

    public LocalAuthentication(DataFolder folder) =>
        _accounts = JsonFile.Read<Accounts>(FileName) is { } read && read.Seal == read.Digest()
            ? read
            : new Accounts { Current = LastPlayer(folder) };

    public event Action? StateChanged;

    public User? CurrentUser => _accounts.Current is { } id ? UserWith(id) : null;

    public Credential? CredentialFor(string? serverAuthCode) =>
        string.IsNullOrEmpty(serverAuthCode) ? null : new Credential(serverAuthCode);

    public void SignInAnonymously(Action<Outcome<User>> done) => SignIn(AnonymousUser(), done);

    public void SignInWithCredential(Credential credential, Action<Outcome<User>> done)
    {
        // An account that is new here takes over the guest, who would otherwise lose what they have played.
        _accounts.Owners.TryAdd(credential.Account, AnonymousUser());
        SignIn(_accounts.Owners[credential.Account], done);
    }

    public void LinkWithCredential(Credential credential, Action<Outcome<User>> done)
    {
        string user = _accounts.Current ?? throw new InvalidOperationException("Nobody is signed in.");
        if (_accounts.Owners.TryAdd(credential.Account, user) || _accounts.Owners[credential.Account] == user)
        {
            SignIn(user, done);
        }
        else
        {
            Reply.Later(Outcome<User>.Failure("The account belongs to another user."), done);
        }
    }

    /// <summary>Losing the list of accounts must not lose the saved game that lies beside it.</summary>
    private static string? LastPlayer(DataFolder folder)
    {
        var users = new DirectoryInfo(folder.PathOf(LocalRecordStore.UsersFolder));
        return users.Exists
            ? users.EnumerateDirectories().Where(static user => DataFolder.IsPlainName(user.Name))
                .MaxBy(static user => user.LastWriteTimeUtc)?.Name
            : null;
    }

    // The id is also the name on the boards, so it is made to be read.
    private string AnonymousUser() =>
        CurrentUser is { IsAnonymous: true } guest ? guest.UserId : $"Mechanic-{Rng.Cosmetic.Next() & 0xFFFFFF:X6}";

    private User UserWith(string id) => new(id, IsAnonymous: !_accounts.Owners.ContainsValue(id), DisplayName: id);

    private void SignIn(string userId, Action<Outcome<User>> done)
    {
        _accounts.Current = userId;
        _accounts.Seal = _accounts.Digest();
        JsonFile.Write(FileName, _accounts);
        Scheduler.NextFrame(() =>
        {
            StateChanged?.Invoke();
            done(Outcome<User>.Success(UserWith(userId)));
        });
    }

    private sealed class Accounts
    {
        public string? Current { get; set; }

        /// <summary>The user of each platform account.</summary>
        public Dictionary<string, string> Owners { get; init; } = [];

        /// <summary>The digest as it was written. One wrong letter in a name would hide the player's record from them.</summary>
        public string? Seal { get; set; }

        public string Digest() =>
            Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{Current} {string.Join(' ', Owners)}")));
    }
}
