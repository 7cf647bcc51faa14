using System.IO.Pipelines;
using System.Security.Cryptography;
using System.Text;
using Dromoria.Server.Scores;
using Dromoria.Tests.EngineTests;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using HttpRequest = Microsoft.AspNetCore.Http.HttpRequest;

namespace Dromoria.Tests.ServerTests.Scores;

public sealed class ScoreFormTests
{
    private const string Key = "form-key";
    private const string Target = "/api/save-score";

    /// <summary>
    /// The framework's own form read, when the body's last bytes finish it on another thread in the instant it returns,
    /// hands back no task at all. The request here has a form feature that always does so; the form must still be read,
    /// whether the body is there at once or comes in pieces a moment after the read began.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AFormIsReadFromItsBodyEvenWhenTheRequestsOwnFormReadLosesIt(bool isLate)
    {
        var pipe = new Pipe();
        var request = Request(pipe.Reader, isFormReadLost: true);
        var sending = Send(pipe.Writer, SignedBody, isLate);

        var form = await ScoreForm.Read(request, Key, new StampLedger(new ManualTime()));
        await sending;

        Assert.Equal(new Entry("device-Ann", "Jürgen", "4", 120, 3), form.Entry);
        Assert.Equal(9, form.Game);
    }

    /// <summary>Only a URL-encoded form is read, as the game sends it, however well signed a body of another kind is.</summary>
    [Theory]
    [InlineData("multipart/form-data; boundary=x")]
    [InlineData("text/plain")]
    [InlineData("")]
    public async Task ABodyThatIsNoUrlEncodedFormIsRefused(string contentType)
    {
        var pipe = new Pipe();
        var request = Request(pipe.Reader, isFormReadLost: false);
        request.ContentType = contentType;
        await Send(pipe.Writer, SignedBody, isLate: false);

        var refusal = await Assert.ThrowsAsync<BadHttpRequestException>(
            () => ScoreForm.Read(request, Key, new StampLedger(new ManualTime())));
        Assert.Equal((StatusCodes.Status400BadRequest, "The body is not a form."), (refusal.StatusCode, refusal.Message));
    }

    private static string SignedBody =>
        $"TIMESTAMP=77&HASH={Hash("77")}&game_id=9&user_id=device-Ann&username=J%C3%BCrgen&nation=4&score=120&level=3";

    private static string Hash(string stamp) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"http://scores.test{Target}{stamp}{Key}")));

    private static HttpRequest Request(PipeReader body, bool isFormReadLost)
    {
        var context = new DefaultHttpContext();
        context.Features.Set<IRequestBodyPipeFeature>(new BodyPipe(body));
        if (isFormReadLost)
        {
            context.Features.Set<IFormFeature>(new LostFormRead());
        }

        context.Features.Get<IHttpRequestFeature>()!.RawTarget = Target;
        context.Request.Method = "POST";
        context.Request.Scheme = "http";
        context.Request.Host = new HostString("scores.test");
        context.Request.ContentType = "application/x-www-form-urlencoded";
        context.Request.ContentLength = Encoding.ASCII.GetByteCount(SignedBody);
        return context.Request;
    }

    /// <summary>Writes the body whole at once, or in three pieces from another thread once the read is under way.</summary>
    private static async Task Send(PipeWriter writer, string body, bool isLate)
    {
        var bytes = Encoding.ASCII.GetBytes(body);
        if (!isLate)
        {
            await writer.WriteAsync(bytes);
            await writer.CompleteAsync();
            return;
        }

        await Task.Run(async () =>
        {
            foreach (var piece in bytes.Chunk((bytes.Length / 3) + 1))
            {
                await Task.Delay(20);
                await writer.WriteAsync(piece);
            }

            await writer.CompleteAsync();
        });
    }

    private sealed class BodyPipe(PipeReader reader) : IRequestBodyPipeFeature
    {
        public PipeReader Reader => reader;
    }

    /// <summary>What the framework's form read gives at its worst: no task.</summary>
    private sealed class LostFormRead : IFormFeature
    {
        public bool HasFormContentType => true;

        public IFormCollection? Form { get; set; }

        public IFormCollection ReadForm() => throw new InvalidOperationException("The form was read synchronously.");

        public Task<IFormCollection> ReadFormAsync(CancellationToken cancellationToken) => null!;
    }
}
