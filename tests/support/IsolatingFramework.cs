/*
 * Hooks into xUnit so that every case of a GameTest subclass runs on its own copy of the static
 * state. The executor swaps each such case for an IsolatedCase or IsolatedTheory just before the
 * run. When xUnit runs that wrapper, RunInDomain makes a domain, Twin rebuilds the original case
 * on the domain's types, the twin does the real work, and the domain is released. The wrapper and
 * the twin both carry the original's unique id, so the results still match the case that was asked
 * for.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Glyphvale.Tests.IsolatingFramework", "Glyphvale.Tests")]

namespace Glyphvale.Tests;

/// <summary>
/// Runs each case of a <see cref="GameTest"/> in a <see cref="GameDomain"/> of its own, made when the case starts and freed
/// when it ends. Copies that outlive their cases pile up: with thousands of assemblies loaded, every method that the runtime
/// compiles takes far longer, and parallel tests wait on each other.
/// </summary>
public sealed class IsolatingFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>This case's copy in a new domain, which the copy keeps alive.</summary>
    private static IXunitTestCase Twin(IXunitTestCase test, GameDomain domain, IMessageSink diagnostics)
    {
        // Class and method come from the domain, so the test's code sees the copy's statics. The
        // collection is the original's, so the case stays where the runner has placed it.
        var method = new TestMethod(
            new TestClass(test.TestMethod.TestClass.TestCollection, Reflector.Wrap(domain.Twin(test.TestMethod.TestClass.Class.ToRuntimeType()))),
            Reflector.Wrap(domain.Twin(test.TestMethod.Method.ToRuntimeMethod())));
        // An enum value from the original assembly has a different type from the copy's enum of
        // the same name, and the call would refuse it, so it is made again with the same number.
        // Other arguments, null among them, pass through as they are.
        var arguments = test.TestMethodArguments?
            .Select(argument => argument is Enum ? Enum.ToObject(domain.Twin(argument.GetType()), argument) : argument)
            .ToArray();
        // A theory gets no arguments: it finds its rows itself when it runs, and so they all share
        // this one domain.
        return test is XunitTheoryTestCase
            ? new TwinTheory(test.UniqueID, diagnostics, method)
            : new TwinCase(test.UniqueID, diagnostics, method, arguments);
    }

    private static async Task<RunSummary> RunInDomain(
        IXunitTestCase test, IMessageSink diagnostics, IMessageBus bus, object[] constructorArguments,
        ExceptionAggregator aggregator, CancellationTokenSource cancellation)
    {
        var domain = new GameDomain();
        try
        {
            // The await matters: returning the task directly would run the finally block, and
            // release the domain, while the test was still going.
            return await Twin(test, domain, diagnostics)
                .RunAsync(diagnostics, bus, constructorArguments, aggregator, cancellation);
        }
        finally
        {
            domain.Release();
        }
    }

    private sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assemblyName, sources, diagnostics)
    {
        /// <summary>
        /// Wrapping happens here and not at discovery, so the cases that are discovered and listed
        /// remain plain ones.
        /// </summary>
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions) =>
            base.RunTestCases([.. testCases.Select(Isolate)], executionMessageSink, executionOptions);

        private IXunitTestCase Isolate(IXunitTestCase test)
        {
            // Other tests, such as those built directly on EngineTest, run as they are in the
            // shared state. An ExecutionErrorTestCase only reports an error and has no test body
            // to isolate.
            if (!test.TestMethod.TestClass.Class.ToRuntimeType().IsSubclassOf(typeof(GameTest)) || test is ExecutionErrorTestCase)
            {
                return test;
            }

            var (display, options) = (TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None);
            // The theory check decides whether the rows are already known: a case with fixed
            // arguments becomes an IsolatedCase, a theory that still has to find its rows an
            // IsolatedTheory.
            return test is XunitTheoryTestCase
                ? new IsolatedTheory(test, DiagnosticMessageSink, display, options)
                : new IsolatedCase(test, DiagnosticMessageSink, display, options);
        }
    }

    private sealed class IsolatedCase : XunitTestCase
    {
        /// <summary>
        /// Set by the second constructor only; the first one exists for xUnit's deserializer and is
        /// closed to other callers.
        /// </summary>
        private readonly IXunitTestCase original = null!;

        [Obsolete("For the de-serializer only; a case runs in the process that isolated it.", error: true)]
        public IsolatedCase()
        {
        }

        /// <summary>
        /// The base class gets the original's method and arguments, so xUnit groups and names the
        /// wrapper like the original.
        /// </summary>
        public IsolatedCase(
            IXunitTestCase original, IMessageSink diagnostics, TestMethodDisplay display, TestMethodDisplayOptions options)
            : base(diagnostics, display, options, original.TestMethod, original.TestMethodArguments) =>
            this.original = original;

        /// <summary>
        /// Replaces the base class's run completely: the wrapper never runs the test method itself,
        /// and returns the twin's summary as its own.
        /// </summary>
        public override Task<RunSummary> RunAsync(
            IMessageSink diagnostics, IMessageBus bus, object[] constructorArguments, ExceptionAggregator aggregator,
            CancellationTokenSource cancellation) =>
            RunInDomain(original, diagnostics, bus, constructorArguments, aggregator, cancellation);

        /// <summary>
        /// Reads a field that is set only after the base constructor has finished, so it must not
        /// be called during construction.
        /// </summary>
        protected override string GetUniqueID() => original.UniqueID;
    }

    private sealed class IsolatedTheory : XunitTheoryTestCase
    {
        private readonly IXunitTestCase original = null!;

        [Obsolete("For the de-serializer only; a case runs in the process that isolated it.", error: true)]
        public IsolatedTheory()
        {
        }

        /// <summary>
        /// The base class takes no arguments here, since a theory of this kind has its rows still
        /// to come.
        /// </summary>
        public IsolatedTheory(
            IXunitTestCase original, IMessageSink diagnostics, TestMethodDisplay display, TestMethodDisplayOptions options)
            : base(diagnostics, display, options, original.TestMethod) => this.original = original;

        public override Task<RunSummary> RunAsync(
            IMessageSink diagnostics, IMessageBus bus, object[] constructorArguments, ExceptionAggregator aggregator,
            CancellationTokenSource cancellation) =>
            RunInDomain(original, diagnostics, bus, constructorArguments, aggregator, cancellation);

        protected override string GetUniqueID() => original.UniqueID;
    }

    // A twin reports its results under the original's id, which its runner knows; an id of its own can differ, as its
    // arguments may have been converted to its parameters' types.
    private sealed class TwinCase : XunitTestCase
    {
        private readonly string id = "";

        [Obsolete("For the de-serializer only; a case runs in the process that isolated it.", error: true)]
        public TwinCase()
        {
        }

        /// <summary>
        /// The method must be the domain's own, and the arguments already converted by Twin, as
        /// this case runs them through the base class unchanged.
        /// </summary>
        public TwinCase(string id, IMessageSink diagnostics, ITestMethod method, object?[]? arguments)
            : base(diagnostics, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, arguments) => this.id = id;

        protected override string GetUniqueID() => id;
    }

    private sealed class TwinTheory : XunitTheoryTestCase
    {
        private readonly string id = "";

        [Obsolete("For the de-serializer only; a case runs in the process that isolated it.", error: true)]
        public TwinTheory()
        {
        }

        /// <summary>
        /// Only the id is replaced; finding and running the rows is left to the base class, which
        /// reads them from the domain's method.
        /// </summary>
        public TwinTheory(string id, IMessageSink diagnostics, ITestMethod method)
            : base(diagnostics, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method) => this.id = id;

        protected override string GetUniqueID() => id;
    }
}
