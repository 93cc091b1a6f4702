/*
 * Builds signed replay submissions for the server tests and reads back the answers. Submission
 * signs the name, time, nonce and replay with the player's own key and puts each value in a header
 * beside the replay body. SubmitAsync sends that request through Send, which a test can also call
 * with a request it built or altered itself.
 */
using System.Globalization;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text.Json;
using LaneRush.Server.Players;
using LaneRush.Server.Submissions;

namespace LaneRush.Server.Tests;

/// <summary>An install: its key pair, made once, and the name it submits under, signing as the game will.</summary>
public sealed class TestPlayer(string name) : IDisposable
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    /// <summary>
    /// One P-256 key lasts the life of the instance, so repeated submissions carry the same public
    /// key; Dispose releases it.
    /// </summary>
    private readonly ECDsa key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public string Name { get; } = name;

    public string PublicKey => Convert.ToBase64String(key.ExportSubjectPublicKeyInfo());

    /// <summary>A signed submission of <paramref name="replay"/>; <paramref name="signed"/> is what the signature covers, when it differs.</summary>
    public HttpRequestMessage Submission(byte[] replay, DateTimeOffset now, string? nonce = null, byte[]? signed = null, string? asName = null)
    {
        // The same whole seconds go into the signed bytes and the time header; a fraction of a
        // second is dropped.
        var seconds = now.ToUnixTimeSeconds();
        // 18 bytes make exactly 24 Base64 characters, so there is no padding to strip, only the
        // two characters to swap for URL-safe ones.
        nonce ??= Convert.ToBase64String(RandomNumberGenerator.GetBytes(18)).Replace('+', '-').Replace('/', '_');
        // The body sent is always the replay, so passing other bytes as signed gives a signature
        // that does not match it. The fixed format is r then s, 32 bytes each for P-256.
        var signature = key.SignData(SignedSubmission.SignedBytes(asName ?? Name, seconds, nonce, signed ?? replay), HashAlgorithmName.SHA256,
            DSASignatureFormat.IeeeP1363FixedFieldConcatenation);
        var request = new HttpRequestMessage(HttpMethod.Post, "/submissions") { Content = new ByteArrayContent(replay) };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
        request.Headers.Add(SubmissionHeaders.Name, asName ?? Name);
        request.Headers.Add(SubmissionHeaders.Key, PublicKey);
        request.Headers.Add(SubmissionHeaders.Time, seconds.ToString(CultureInfo.InvariantCulture));
        request.Headers.Add(SubmissionHeaders.Nonce, nonce);
        request.Headers.Add(SubmissionHeaders.Signature, Convert.ToBase64String(signature));
        return request;
    }

    /// <summary>Submits and reads the reply.</summary>
    public async Task<(int Status, SubmissionReply Reply)> SubmitAsync(HttpClient client, byte[] replay, DateTimeOffset now)
    {
        using var request = Submission(replay, now);
        return await Send(client, request);
    }

    public static async Task<(int Status, SubmissionReply Reply)> Send(HttpClient client, HttpRequestMessage request)
    {
        using var response = await client.SendAsync(request);
        var body = await response.Content.ReadAsStringAsync();
        try
        {
            return ((int)response.StatusCode, JsonSerializer.Deserialize<SubmissionReply>(body, Json)!);
        }
        catch (JsonException)
        {
            // Assert.Fail throws first; the rethrow below only lets the method compile without a
            // return value here.
            Assert.Fail($"{(int)response.StatusCode} and not a reply: {body[..Math.Min(body.Length, 300)]}");
            throw;
        }
    }

    public void Dispose() => key.Dispose();
}
