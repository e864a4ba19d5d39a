using Xunit;
using Xunit.Sdk;

namespace Orvo.Testing.Collections;

/// <summary>
/// A theory whose cases run side by side with each other and with the rest. Xunit runs the tests of one class one
/// after another, a theory's cases too; each case of this one is a test collection of its own. Its cases must share
/// no state beyond what each one builds for itself.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
[XunitTestCaseDiscoverer("Orvo.Testing.Collections.SideBySideTheoryDiscoverer", "Orvo.Testing.Collections")]
public sealed class SideBySideTheoryAttribute : TheoryAttribute;
