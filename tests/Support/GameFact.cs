using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tests.Support;

/// <summary>A test that gets a process of its own, and with it a fresh engine, singletons and static events.</summary>
[XunitTestCaseDiscoverer("Tests.Support.GameFactDiscoverer", "Tests")]
public sealed class GameFactAttribute : FactAttribute;

/// <summary>A theory whose rows each get a process of their own. Its arguments are numbers, texts, enums and arrays.</summary>
[XunitTestCaseDiscoverer("Tests.Support.GameTheoryDiscoverer", "Tests")]
public sealed class GameTheoryAttribute : TheoryAttribute;

public sealed class GameFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo attribute
    ) => new IsolatedTestCase(DiagnosticMessageSink, method, null);
}

public sealed class GameTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo attribute,
        object[] row
    ) => [new IsolatedTestCase(DiagnosticMessageSink, method, row)];

    // Reached only when the rows cannot be sent to another process; running them here would share the engine.
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo attribute
    ) =>
        [
            new ExecutionErrorTestCase(
                DiagnosticMessageSink,
                TestMethodDisplay.ClassAndMethod,
                TestMethodDisplayOptions.None,
                method,
                "The rows of a game theory must be numbers, texts, enums or arrays of those."
            ),
        ];
}
