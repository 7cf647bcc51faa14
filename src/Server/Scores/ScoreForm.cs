using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Dromoria.Wire;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Dromoria.Server.Scores;

/// <summary>The fields of a rightly signed request. Reading a missing or oversized one refuses the request.</summary>
internal sealed class ScoreForm
{
    private const int MaxNationLength = 8;
    private const string UrlEncoded = "application/x-www-form-urlencoded";
    private const int Utf7CodePage = 65000;

    private readonly IFormCollection fields;

    private ScoreForm(IFormCollection fields) => this.fields = fields;

    /// <summary>Saved with what the request writes, so that it is refused again after a restart.</summary>
    public SeenStamp Stamp { get; private set; }

    public int Game => Number("game_id");

    public string UserId => Text("user_id") is { Length: > 0 } id ? id : throw Invalid("user_id");

    public string Name => Text("username");

    public Entry Entry => new(UserId, Name, Text("nation", MaxNationLength), Number("score"), Number("level"));

    public int Rows => Number("number_highscore");

    /// <exception cref="BadHttpRequestException">The request is no form, its hash is wrong, or its stamp was used.</exception>
    public static async Task<ScoreForm> Read(HttpRequest request, string hashKey, StampLedger stamps)
    {
        var form = new ScoreForm(await ReadFields(request));
        string? target = request.HttpContext.Features.Get<IHttpRequestFeature>()?.RawTarget;
        string url = $"{request.Scheme}://{request.Headers.Host}{target}";

        // The stamp comes from the player's own clock, which may be anything, so its age says nothing.
        byte[] expected = SHA256.HashData(Encoding.UTF8.GetBytes(url + form.Text("TIMESTAMP") + hashKey));
        if (!Secrets.Match(form.Text("HASH"), Convert.ToHexStringLower(expected)))
        {
            throw new BadHttpRequestException("Wrong HASH.", StatusCodes.Status403Forbidden);
        }

        // Anyone who saw a signed request could otherwise send it again with other fields, which the hash leaves open.
        ulong stamp = StampLedger.StampOf(expected);
        if (!stamps.IsFirstUse(stamp, out long since))
        {
            throw new BadHttpRequestException("The TIMESTAMP was used before.", StatusCodes.Status403Forbidden);
        }

        form.Stamp = new SeenStamp(since, stamp);
        return form;
    }

    /// <summary>
    /// Reads the body here rather than through the request's own form, whose read hands back no task at all when the
    /// body's last bytes finish it on another thread in the instant it returns: under load, a well-formed request whose
    /// body came a moment after its headers then failed on the server.
    /// </summary>
    private static async Task<IFormCollection> ReadFields(HttpRequest request)
    {
        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
            || !type.MediaType.Equals(UrlEncoded, StringComparison.OrdinalIgnoreCase))
        {
            throw new BadHttpRequestException("The body is not a form.");
        }

        var encoding = CharsetOf(type);
        try
        {
            return new FormCollection(await new FormPipeReader(request.BodyReader, encoding).ReadFormAsync());
        }
        catch (Exception problem) when (problem is InvalidDataException or InvalidOperationException or NotSupportedException
            or IOException and not BadHttpRequestException)
        {
            throw new BadHttpRequestException("The body is not a form.");
        }
    }

    /// <summary>
    /// As the framework takes it: UTF-8 unless the request names another charset, and never UTF-7, which this runtime
    /// refuses to give at all.
    /// </summary>
    private static Encoding CharsetOf(MediaTypeHeaderValue type)
    {
        try
        {
            return type.Encoding is { CodePage: not Utf7CodePage } named ? named : Encoding.UTF8;
        }
        catch (NotSupportedException)
        {
            return Encoding.UTF8;
        }
    }

    private static BadHttpRequestException Invalid(string field) => new($"The field {field} is missing or out of bounds.");

    private string Text(string field, int maxLength = Protocol.MaxNameLength) =>
        fields[field] is [{ } text] && text.Length <= maxLength && !text.Any(char.IsControl) ? text : throw Invalid(field);

    private int Number(string field) =>
        int.TryParse(Text(field), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw Invalid(field);
}
