namespace Quorvane.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Quorvane 0.9.0");
        return 0;
    }
}
