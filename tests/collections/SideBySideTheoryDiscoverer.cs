using System.Security.Cryptography;
using System.Text;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Orvo.Testing.Collections;

/// <summary>Gives each case of a <see cref="SideBySideTheoryAttribute"/> theory a test collection of its own.</summary>
public sealed class SideBySideTheoryDiscoverer(IMessageSink diagnosticMessageSink)
    : TheoryDiscoverer(diagnosticMessageSink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions discoveryOptions,
        ITestMethod testMethod,
        IAttributeInfo theoryAttribute,
        object[] dataRow
    ) => base.CreateTestCasesForDataRow(discoveryOptions, alone(testMethod, dataRow), theoryAttribute, dataRow);

    /// <summary>The same method in a collection named after it and the case, the same in every discovery.</summary>
    private static TestMethod alone(ITestMethod testMethod, object[] dataRow)
    {
        var testClass = testMethod.TestClass;
        var name = $"{testClass.Class.Name}.{testMethod.Method.Name}({string.Join(", ", dataRow)})";
        var id = new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(name)).AsSpan(0, 16));
        var collection = new TestCollection(testClass.TestCollection.TestAssembly, null, name, id);
        return new TestMethod(new TestClass(collection, testClass.Class), testMethod.Method);
    }
}
