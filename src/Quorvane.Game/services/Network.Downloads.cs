using System.Text.RegularExpressions;
using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class Network
{
    /// <summary>
    /// Fetches a table from the file server into the data folder, replacing the old copy whole, then
    /// hands the text on. Only a bare name ending in ".csv" is fetched; anything else, an error or a
    /// cut-off body is a failed fetch: the handler gets nothing and the old copy stays.
    /// </summary>
    public void DownloadFromURL(string filename, Reponse handler) =>
        DownloadFromURL(g_bas_file_url + filename, filename, handler);

    public void DownloadFromURL(string url, string filename, Reponse handler)
    {
        if (!isTableFileName(filename) || dataFolder == null)
        {
            QVUtitly.Warn($"refused to download a table named \"{filename}\"");
            StartRoutine(answerLater(handler, null));
            return;
        }
        StartRoutine(downloadCo(url, Path.Combine(dataFolder, filename), handler));
    }

    /// <summary>A plain file name of letters, digits, '_', '-' and '.', ending in ".csv", never a path.</summary>
    public static bool isTableFileName(string? name) =>
        name != null
        && name.Length <= 128
        && TableName().IsMatch(name)
        && !name.StartsWith('.')
        && !name.Contains("..");

    [GeneratedRegex(@"^[A-Za-z0-9_.\-]+\.csv$")]
    private static partial Regex TableName();

    IEnumerator<Wait> downloadCo(string url, string path, Reponse handler)
    {
        var reply = new Reply();
        foreach (var wait in fetch(() => new HttpRequestMessage(HttpMethod.Get, url), reply))
            yield return wait;
        var text = reply.text;
        if (text != null && !SaveFile.WriteAtomically(path, System.Text.Encoding.UTF8.GetBytes(text)))
            text = null;
        guard(handler, text);
    }

    IEnumerator<Wait> answerLater(Reponse? handler, string? text)
    {
        yield return Wait.NextFrame;
        guard(handler, text);
    }

    /// <summary>GET of a full address; the text, or nothing on an error. Nothing is stored.</summary>
    public void readTextFromURL(string url, Reponse handler) => StartRoutine(readTextCo(url, handler));

    public void TextFromURL(string url, Reponse handler) => readTextFromURL(url, handler);

    IEnumerator<Wait> readTextCo(string url, Reponse handler)
    {
        var reply = new Reply();
        foreach (var wait in fetch(() => new HttpRequestMessage(HttpMethod.Get, url), reply))
            yield return wait;
        guard(handler, reply.text);
    }

    /// <summary>Shows a downloaded picture in a widget; a failure is only written to the debug log.</summary>
    public void downloadImage(IImageTarget image, string downloadURL) =>
        requestImageFromUrl(downloadURL, image.ShowImage);

    /// <summary>GET of a picture, handed on as a texture; on failure nothing is called.</summary>
    public void requestImageFromUrl(string url, ReponseImage? handler) => StartRoutine(imageCo(url, handler));

    IEnumerator<Wait> imageCo(string url, ReponseImage? handler)
    {
        var reply = new Reply();
        foreach (var wait in fetch(() => new HttpRequestMessage(HttpMethod.Get, url), reply))
            yield return wait;
        var image = reply.bytes == null ? null : game.TryGet<IImageDecoder>()?.Decode(reply.bytes);
        if (image == null)
            QVUtitly.LOG($"Network::requestImageFromUrl() failed {url}");
        else if (handler != null)
            game.Guard(() => handler(image));
    }
}
