namespace Quorvane.Tools;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: Quorvane.Tools tour|sheets|sounds|campaign|soak|bench ...");
        return args.Length == 0 ? 2 : 0;
    }
}
