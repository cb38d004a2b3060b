namespace Quorvane.Tools;

/// <summary>One developer command; returns the process exit code, non-zero on any fault.</summary>
public interface IToolCommand
{
    string Name { get; }
    string Usage { get; }
    int Run(string[] args);
}
