using System.Reflection;

namespace Quorvane.Tools;

/// <summary>Developer tools: each command is an <see cref="IToolCommand"/> found in this assembly.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var commands = typeof(Program)
            .Assembly.GetTypes()
            .Where(t => typeof(IToolCommand).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .Select(t => (IToolCommand)Activator.CreateInstance(t)!)
            .OrderBy(c => c.Name)
            .ToList();
        if (args.Length == 0 || args[0] is "-h" or "--help")
        {
            Console.Error.WriteLine("usage: Quorvane.Tools COMMAND [options]");
            foreach (var c in commands)
                Console.Error.WriteLine($"  {c.Name, -10} {c.Usage}");
            return args.Length == 0 ? 2 : 0;
        }
        var command = commands.FirstOrDefault(c => c.Name == args[0]);
        if (command == null)
        {
            Console.Error.WriteLine($"unknown command: {args[0]}");
            return 2;
        }
        // Asked for help, a command says how it is used instead of taking the word as a folder or
        // ignoring it and starting a long run.
        if (args[1..].Any(a => a is "-h" or "--help"))
        {
            Console.Error.WriteLine($"usage: Quorvane.Tools {command.Name} {command.Usage}");
            return 0;
        }
        try
        {
            return command.Run(args[1..]);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"{command.Name} failed: {e}");
            return 1;
        }
    }
}
