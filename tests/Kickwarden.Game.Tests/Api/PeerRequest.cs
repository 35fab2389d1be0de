/*
 * Reads one HTTP/1.1 request off a raw stream, so that a test can compare what was sent as plain
 * text. Read gathers bytes until the blank line that ends the head, splits the head into request
 * line and headers, then reads on until the body is as long as announced.
 */
using System.Text;

namespace Kickwarden.Game.Tests.Api;

/// <summary>A request as it reached the scripted peer: its method, raw target, headers and body.</summary>
internal sealed record PeerRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string Line => $"{Method} {Target}";

    public static async Task<PeerRequest> Read(Stream stream, CancellationToken cancel)
    {
        var buffer = new List<byte>();
        var chunk = new byte[4096];
        int headEnd;
        while ((headEnd = IndexOfHeadEnd(buffer)) < 0)
        {
            var read = await stream.ReadAsync(chunk, cancel);
            if (read == 0)
                throw new IOException("The request ended early.");
            buffer.AddRange(chunk.AsSpan(0, read));
        }

        var lines = Encoding.ASCII.GetString([.. buffer.Take(headEnd)]).Split("\r\n");
        var parts = lines[0].Split(' ');
        var headers = lines.Skip(1).Select(line => line.Split(':', 2))
            .ToDictionary(pair => pair[0].Trim(), pair => pair[1].Trim(), StringComparer.OrdinalIgnoreCase);
        // With no Content-Length the body counts as empty, so a GET isn't kept waiting for bytes
        // that won't come.
        var length = headers.TryGetValue("Content-Length", out var text) ? int.Parse(text) : 0;
        // Part of the body may have arrived with the head; the 4 skips the blank line's own bytes.
        var body = buffer.Skip(headEnd + 4).ToList();
        while (body.Count < length)
        {
            var read = await stream.ReadAsync(chunk, cancel);
            if (read == 0)
                throw new IOException("The body ended early.");
            body.AddRange(chunk.AsSpan(0, read));
        }

        return new PeerRequest(parts[0], parts[1], headers, Encoding.UTF8.GetString([.. body]));
    }

    private static int IndexOfHeadEnd(List<byte> buffer)
    {
        // The search restarts at 0 after each read, so an end mark split between two reads is
        // still found.
        for (var i = 0; i + 3 < buffer.Count; i++)
        {
            if (buffer[i] == '\r' && buffer[i + 1] == '\n' && buffer[i + 2] == '\r' && buffer[i + 3] == '\n')
                return i;
        }

        return -1;
    }
}
