/*
 * Turns the command line into settings, server addresses and a data folder, opens the log there
 * and passes all of it to DesktopApp.Run, whose result becomes the exit code. Help and version
 * requests return 0 before any folder or log is touched. Failures are reported on standard error,
 * and in the log once it exists.
 */
using System.Reflection;

namespace Quorvane.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        FileLog? log = null;
        try
        {
            var options = CommandLine.Parse(args);
            if (options.help)
            {
                Console.WriteLine(CommandLine.Usage);
                return 0;
            }
            if (options.version)
            {
                Console.WriteLine($"Quorvane {Version}");
                return 0;
            }
            var settings = DesktopSettings.Load(Path.Combine(AppContext.BaseDirectory, DesktopSettings.FileName));
            var addresses = DesktopSettings.Resolve(settings, options.server);
            var dataFolder = UserDataFolder.Prepare(options.dataDir);
            log = new FileLog(dataFolder);
            log.Write($"Quorvane {Version}; data folder {dataFolder}");
            // A non-null result is the reason writing failed; it leads to a warning only, and the
            // start continues.
            if (UserDataFolder.CannotWrite(dataFolder) is { } why)
            {
                var warning =
                    $"the data folder cannot be written ({why}); the game goes on and the saves there stay as they are";
                log.Write("warning: " + warning);
                Console.Error.WriteLine($"Quorvane: {warning}");
            }
            log.Write(
                $"game server {(addresses.hasGameServer ? addresses.gameServer : "in process")}{(options.offline ? "; offline" : "")}"
            );
            return DesktopApp.Run(options, addresses, dataFolder, log);
        }
        catch (StartupException e)
        {
            log?.Write($"cannot start: {e.Message}");
            foreach (var line in e.details)
                log?.Write($"  {line}");
            // Points to the log only when it holds more than the message: there are details and
            // the log was already open.
            var more = e.details.Count > 0 && log != null ? $" (details in {log.path})" : "";
            Console.Error.WriteLine($"Quorvane: {e.Message}{more}");
            return e.exitCode;
        }
        catch (Exception e) when (log != null)
        {
            // Reached only with an open log; an unexpected exception before that is left to the
            // runtime.
            log.Write($"crash: {e}");
            Console.Error.WriteLine($"Quorvane: stopped by an error: {e.Message} (details in {log.path})");
            return 1;
        }
        finally
        {
            log?.Dispose();
        }
    }

    /// <summary>
    /// Drops build metadata after a plus sign, so 1.2.0+abc gives 1.2.0; a missing attribute gives
    /// a question mark.
    /// </summary>
    static string Version =>
        typeof(Program)
            .Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
            ?.InformationalVersion.Split('+')[0]
        ?? "?";
}
