namespace Rivetmoor;

/// <summary>A fault in authored templates. The message names the file and the entry.</summary>
public sealed class TemplateException(string where, Exception cause) : Exception($"{where}: {cause.Message}", cause)
{
    internal static T Blame<T>(string where, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure)
        {
            throw new TemplateException(where, failure);
        }
    }

    internal static void Blame(string where, Action work) => Blame(where, () =>
    {
        work();
        return true;
    });
}
