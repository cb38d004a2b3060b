namespace Quorvane.Play;

/// <summary>
/// Brings the downloaded tables up to date before they are read: asks the server for its list and
/// fetches, one at a time, each table whose version differs from the stored one or is "always".
/// A failed fetch keeps the older copy and its version; no list skips the downloads. Ends, by any
/// road, by calling <c>startLoading</c>.
/// </summary>
public sealed class TableUpdate(Network network, QXGameData data, DelegateVoidFunc startLoading)
{
    public List<resultFile> download_file_list = new();
    public int download_file_index;

    public void start()
    {
        data.loadFileVersion();
        download_file_list.Clear();
        network.tableFileList(onList);
    }

    void onList(string? text)
    {
        var reply = Wire.TryRead<resultFileList>(text);
        if (reply == null)
        {
            startLoading();
            return;
        }
        download_file_index = 0;
        download_file_list = reply.list ?? new();
        fetchNext();
    }

    void fetchNext()
    {
        while (download_file_index < download_file_list.Count)
        {
            var entry = download_file_list[download_file_index];
            // An entry without a name names nothing to fetch or record.
            if (
                entry == null
                || string.IsNullOrEmpty(entry.file_name)
                || data.checkFileVersion(entry.file_name, entry.version)
            )
            {
                download_file_index++;
                continue;
            }
            network.DownloadFromURL(
                entry.file_name,
                text =>
                {
                    // A version the list leaves out is not recorded: the table is fetched again next start.
                    if (text != null && entry.version != null)
                        data.setFileVersion(entry.file_name, entry.version);
                    download_file_index++;
                    fetchNext();
                }
            );
            return;
        }
        data.saveFileVersion();
        startLoading();
    }
}
