namespace Rivetmoor.Backend;

/// <summary>Asks a web server for its date with a HEAD request.</summary>
public sealed class HttpClockServer(string address) : IClockServer
{
    private static readonly HttpClient _client = new() { Timeout = TimeSpan.FromSeconds(5) };

    // Only the kind of failure is passed on: its message would carry the address into the log.
    public void RequestDate(Action<Outcome<string?>> done) => Work.Run(
        ReadDateHeader,
        date => done(Outcome<string?>.Success(date)),
        failure => done(Outcome<string?>.Failure(failure.GetType().Name)));

    private string? ReadDateHeader()
    {
        using var request = new HttpRequestMessage(HttpMethod.Head, address);
        using var response = _client.Send(request).EnsureSuccessStatusCode();
        return response.Headers.NonValidated.TryGetValues("Date", out var date) ? date.ToString() : null;
    }
}
