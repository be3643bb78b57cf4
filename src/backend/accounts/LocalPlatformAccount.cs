namespace Rivetmoor.Backend;

/// <summary>On the desktop the platform account is the data folder itself: whoever can open it is its owner.</summary>
public sealed class LocalPlatformAccount : IPlatformAccount
{
    private const string OwnerCode = "owner";

    public event Action<string?>? LoginSucceeded;

    public event Action? LoginFailed;

    public void Initialize()
    {
        string root = Host.Current.Options.Data.Root;
        Reply.AfterDisk(() => Directory.CreateDirectory(root), opened =>
        {
            if (opened.Succeeded)
            {
                LoginSucceeded?.Invoke(OwnerCode);
            }
            else
            {
                LoginFailed?.Invoke();
            }
        });
    }
}
