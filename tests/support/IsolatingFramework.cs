using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Glyphvale.Tests.IsolatingFramework", "Glyphvale.Tests")]

namespace Glyphvale.Tests;

/// <summary>Runs each case of a <see cref="GameTest"/> in a <see cref="GameDomain"/> of its own.</summary>
public sealed class IsolatingFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assemblyName, sources, diagnostics)
    {
        // A domain that nothing refers to unloads itself, even while its types are in use.
        private readonly List<GameDomain> domains = [];

        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions) =>
            base.RunTestCases([.. testCases.Select(Isolate)], executionMessageSink, executionOptions);

        private IXunitTestCase Isolate(IXunitTestCase test)
        {
            var type = test.TestMethod.TestClass.Class.ToRuntimeType();
            if (!type.IsSubclassOf(typeof(GameTest)) || test is ExecutionErrorTestCase)
            {
                return test;
            }

            var domain = new GameDomain();
            domains.Add(domain);
            var method = new TestMethod(
                new TestClass(test.TestMethod.TestClass.TestCollection, Reflector.Wrap(domain.Twin(type))),
                Reflector.Wrap(domain.Twin(test.TestMethod.Method.ToRuntimeMethod())));
            var arguments = test.TestMethodArguments?
                .Select(argument => argument is Enum ? Enum.ToObject(domain.Twin(argument.GetType()), argument) : argument)
                .ToArray();
            var (display, options) = (TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None);
            return test is XunitTheoryTestCase
                ? new XunitTheoryTestCase(DiagnosticMessageSink, display, options, method)
                : new XunitTestCase(DiagnosticMessageSink, display, options, method, arguments);
        }
    }
}
