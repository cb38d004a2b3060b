using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class Network
{
    /// <summary>The most a picture from a notice may weigh, and the longest side it may have.</summary>
    public const int MaxPictureBytes = 4 << 20;
    public const int MaxPictureSide = 2048;

    /// <summary>Only plain web addresses are fetched for a picture.</summary>
    public static bool isPictureAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && string.IsNullOrEmpty(uri.UserInfo);

    /// <summary>
    /// A picture from a web address, bounded: a body over <see cref="MaxPictureBytes"/> is cut off
    /// and refused, and a picture over <see cref="MaxPictureSide"/> a side is not kept. On any
    /// failure the handler is not called and the failure is logged.
    /// </summary>
    public void requestBoundedPicture(string url, ReponseImage handler)
    {
        if (!isPictureAddress(url) || http == null)
        {
            QVUtitly.LOG($"Network::requestBoundedPicture() refused {url}");
            return;
        }
        StartRoutine(boundedPictureCo(url, handler));
    }

    IEnumerator<Wait> boundedPictureCo(string url, ReponseImage handler)
    {
        using var cancel = new CancellationTokenSource();
        var task = readBounded(http!, url, cancel.Token);
        var started = game.clock.GetTimestamp();
        do yield return Wait.NextFrame;
        while (!task.IsCompleted && game.clock.GetElapsedTime(started).TotalSeconds < settings.requestTimeoutSeconds);
        if (!task.IsCompleted)
            cancel.Cancel();
        var bytes = task.IsCompletedSuccessfully ? task.Result : null;
        var image = bytes == null ? null : game.TryGet<IImageDecoder>()?.Decode(bytes);
        if (image == null || image.width > MaxPictureSide || image.height > MaxPictureSide)
        {
            QVUtitly.LOG($"Network::requestBoundedPicture() failed {url}");
            yield break;
        }
        game.Guard(() => handler(image));
    }

    static async Task<byte[]?> readBounded(HttpClient client, string url, CancellationToken cancel)
    {
        try
        {
            using var response = await client
                .GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel)
                .ConfigureAwait(false);
            if (!response.IsSuccessStatusCode || response.Content.Headers.ContentLength > MaxPictureBytes)
                return null;
            await using var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
            var buffer = new MemoryStream();
            var chunk = new byte[81920];
            int read;
            while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
            {
                if (buffer.Length + read > MaxPictureBytes)
                    return null;
                buffer.Write(chunk, 0, read);
            }
            return buffer.ToArray();
        }
        catch (Exception e)
            when (e is HttpRequestException or IOException or OperationCanceledException or InvalidOperationException)
        {
            return null;
        }
    }
}
