using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Orvo.Testing.Collections;

/// <summary>
/// Starts the cases of <see cref="SideBySideTheoryAttribute"/> theories first, and the other collections in xunit's
/// own order. Those cases are the long ones: started last, they would still run when everything else is done.
/// </summary>
public sealed class SideBySideFirst : ITestCollectionOrderer
{
    private readonly DefaultTestCollectionOrderer usual = new();

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        usual
            .OrderTestCollections(testCollections)
            .OrderBy(collection => !SideBySideTheoryDiscoverer.IsOwn(collection));
}
