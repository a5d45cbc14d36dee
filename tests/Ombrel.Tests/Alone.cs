namespace Ombrel.Tests;

/// <summary>Tests that count allocations run by themselves: a collection caused by another thread moves the count.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
