namespace Gearhaven.Tests.Engine;

/// <summary>Tests that drive the process-wide engine loop run one at a time.</summary>
[CollectionDefinition("Global state", DisableParallelization = true)]
public sealed class GlobalStateCollection
{
}
