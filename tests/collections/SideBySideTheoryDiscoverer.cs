using System.Security.Cryptography;
using System.Text;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Orvo.Testing.Collections;

/// <summary>Gives each case of a <see cref="SideBySideTheoryAttribute"/> theory a test collection of its own.</summary>
public sealed class SideBySideTheoryDiscoverer(IMessageSink diagnosticMessageSink)
    : TheoryDiscoverer(diagnosticMessageSink)
{
    private static readonly ITypeInfo definition = Reflector.Wrap(typeof(SideBySideTheoryAttribute));

    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions discoveryOptions,
        ITestMethod testMethod,
        IAttributeInfo theoryAttribute,
        object[] dataRow
    ) => base.CreateTestCasesForDataRow(discoveryOptions, alone(testMethod, dataRow), theoryAttribute, dataRow);

    /// <summary>Whether this discoverer made the collection.</summary>
    public static bool IsOwn(ITestCollection collection) =>
        collection.CollectionDefinition?.Name == typeof(SideBySideTheoryAttribute).FullName;

    /// <summary>
    /// The same method in a collection named after it and the case, the same in every discovery. The attribute stands
    /// as the collection's definition, which marks it and brings no fixture.
    /// </summary>
    private static TestMethod alone(ITestMethod testMethod, object[] dataRow)
    {
        var testClass = testMethod.TestClass;
        var name = $"{testClass.Class.Name}.{testMethod.Method.Name}({string.Join(", ", dataRow)})";
        var id = new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(name)).AsSpan(0, 16));
        var collection = new TestCollection(testClass.TestCollection.TestAssembly, definition, name, id);
        return new TestMethod(new TestClass(collection, testClass.Class), testMethod.Method);
    }
}
