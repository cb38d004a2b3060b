namespace Quorvane.Tests.Desktop;

/// <summary>Tests that swap the process's console streams run one at a time.</summary>
[CollectionDefinition(nameof(ConsoleUsers), DisableParallelization = true)]
public sealed class ConsoleUsers;
