/*
 * Wraps one HttpRequestMessage and follows it from set-up to callback. A constructor builds the
 * request, setHeader adjusts it, and Send starts it, polls until it ends or the cap is reached,
 * and stores the body. Failure then sorts the outcome, and one of the two callbacks receives this
 * object. The reading properties go through Reply, so they give empty or zero results until a
 * response has arrived. An HttpRequestMessage can be sent only once, so an instance serves a
 * single Send.
 */
using System.Net.Http.Headers;
using System.Text;

namespace WEXA;

/// <summary>One JSON web request, whose callbacks run on the main thread.</summary>
public sealed class RequestBase
{
    /// <summary>
    /// The member names are sent as the HTTP verb through ToString, so renaming one changes the
    /// request.
    /// </summary>
    public enum RequestType
    {
        GET,
        POST,
        PUT,
        DELETE,
    }

    const string JsonType = "application/json";
    const int PollMs = 10;
    /// <summary>
    /// Counted in requested pauses, not measured time: at 10 ms each, that is up to 24,000 rounds.
    /// </summary>
    const int CapMs = 240_000;

    /// <summary>
    /// Shared by all requests, so that they use one connection pool.
    /// </summary>
    static readonly HttpClient Client = new();

    readonly string address;
    readonly HttpRequestMessage? request;
    Task<HttpResponseMessage>? sending;

    public RequestBase(string address) => request = new HttpRequestMessage(HttpMethod.Get, this.address = address);

    /// <summary>With an empty body there is no request, and <see cref="Send"/> fails.</summary>
    public RequestBase(string address, string? body, RequestType type)
    {
        this.address = address;
        if (!string.IsNullOrEmpty(body))
            request = new HttpRequestMessage(new HttpMethod(type.ToString()), address)
            {
                Content = new StringContent(body, Encoding.UTF8, new MediaTypeHeaderValue(JsonType)),
            };
    }

    public byte[] responseData { get; private set; } = [];
    public string response => Encoding.UTF8.GetString(responseData);
    public long responseCode => (long?)Reply?.StatusCode ?? 0;
    public string? access_token => getResHeader("x-access-token");
    public bool isDone => sending is { IsCompleted: true };

    /// <summary>The body is buffered whole, so this is 0 until it has arrived.</summary>
    public float progress => Reply is null ? 0 : 1;

    /// <summary>
    /// The check comes before Result, so that reading it neither blocks nor throws. A reply with an
    /// error status still counts as a reply here.
    /// </summary>
    HttpResponseMessage? Reply => sending is { IsCompletedSuccessfully: true } ? sending.Result : null;

    public RequestBase setHeader(string name, string value)
    {
        // The content type is always JSON, and belongs to the body.
        if (request is null || name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
            return this;
        // Add would append to the values already under this name, so the old ones go first.
        request.Headers.Remove(name);
        request.Headers.Add(name, value);
        return this;
    }

    /// <summary>
    /// HttpClient keeps body headers such as Content-Type apart from the rest, hence the two
    /// look-ups. Several values are joined with a comma.
    /// </summary>
    public string? getResHeader(string key) =>
        Reply is { } reply
        && (reply.Headers.TryGetValues(key, out var values) || reply.Content.Headers.TryGetValues(key, out values))
            ? string.Join(", ", values)
            : null;

    public async Task<RequestBase> Send(Action<RequestBase>? onDone = null, Action<RequestBase>? onFail = null)
    {
        if (request is not null)
        {
            sending = Client.SendAsync(setHeader("Accept", JsonType).request!);
            // Polling leaves a faulted task unthrown, and Failure reads its error afterwards.
            // Reaching the cap only ends the wait: the task is not cancelled, and is reported as
            // InProgress.
            for (int waited = 0; !isDone && waited < CapMs; waited += PollMs)
                await Later.RealDelay(PollMs);
            // The body is read for error statuses too, so onFail can look at what the server said.
            if (Reply is { } reply)
                responseData = await reply.Content.ReadAsByteArrayAsync();
        }

        // This pattern does not match null, which is how Failure reports success.
        if (Failure() is var (result, error))
        {
            Log.Error($"send request--> {address}---- FAIL!!! \n {result}\n {error}");
            CallBack(onFail, "fail");
        }
        else
            CallBack(onDone, "done");
        return this;
    }

    (string Result, string? Error)? Failure() =>
        sending switch
        {
            null => ("DataProcessingError", "The request has no body."),
            { IsCompleted: false } => ("InProgress", ""),
            { IsCompletedSuccessfully: false } => ("ConnectionError", sending.Exception?.GetBaseException().Message),
            { Result: { IsSuccessStatusCode: false } reply } => (
                "ProtocolError",
                $"{responseCode} {reply.ReasonPhrase}"
            ),
            _ => null,
        };

    void CallBack(Action<RequestBase>? callback, string kind)
    {
        // An exception in a callback is logged here and does not reach the caller awaiting Send.
        try
        {
            callback?.Invoke(this);
        }
        catch (Exception error)
        {
            Log.Error($"request--> {address}---- invoke {kind} error: \n {error}");
        }
    }
}
