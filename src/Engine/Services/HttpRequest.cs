using System.Text;

namespace Dromoria.Engine;

/// <summary>A web request under way. It never throws: a failure is an <see cref="Error"/>.</summary>
public sealed class HttpRequest
{
    private readonly Task completion;

    internal HttpRequest(Func<Task<HttpResponseMessage>> send) => completion = Task.Run(() => Fetch(send));

    public bool IsDone => completion.IsCompleted;

    /// <summary>For a routine to yield.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>Why it failed; null when it did not.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    private async Task Fetch(Func<Task<HttpResponseMessage>> send)
    {
        try
        {
            using var reply = await send();
            Bytes = await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
        }
        catch (Exception error)
        {
            Error = error.Message;
        }
    }
}
