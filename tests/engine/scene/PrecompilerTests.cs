/*
 * Checks that Precompiler.Compile leaves nothing for the runtime to compile at the first call of a
 * method, and that an error in its input does not reach the caller. Each row of Cases pairs the
 * types to compile with a call, and the test compares the runtime's count of compiled methods
 * before and after that call. A method counts as uncompiled only once in a process, so the small
 * types must not be called from elsewhere.
 */
using System.Reflection;
using System.Runtime;

namespace Tonewheel.Tests;

public class PrecompilerTests
{
    interface ICounted
    {
        int Count();
    }

    abstract class Counted
    {
        public abstract int Count();
    }

    // Each case has types of its own, so that nothing else has compiled them before.
    sealed class Implementation : ICounted
    {
        public int Count() => Environment.ProcessorCount + 1;
    }

    sealed class Override : Counted
    {
        public override int Count() => Environment.ProcessorCount + 2;
    }

    sealed class WithClosure : Counted
    {
        public override int Count()
        {
            int cores = Environment.ProcessorCount;
            // The lambda captures a local, so its body lands in a nested class. That is why this
            // row of the table also lists the nested types.
            Func<int> twice = () => cores * 2;
            return twice();
        }
    }

    /// <summary>
    /// In no row's list of types, so its method is still uncompiled when the call comes.
    /// </summary>
    sealed class Left
    {
        public int Count() => Environment.ProcessorCount + 3;
    }

    sealed class BeforeTheStop
    {
        public int Count() => Environment.ProcessorCount + 4;
    }

    enum Shade
    {
        Light,
        Dark,
    }

    sealed class Tally
    {
        /// <summary>
        /// Keys and elements are value types, and the runtime needs separate code for generics over
        /// those, where it shares one version among reference types.
        /// </summary>
        readonly Dictionary<Shade, List<(float, string)>> _marks = [];

        public int Count()
        {
            var dark = new List<(float, string)>();
            dark.Add((Environment.ProcessorCount, "dark"));
            _marks[Shade.Dark] = dark;
            int count = 0;
            foreach (List<(float, string)> marks in _marks.Values)
                count += marks.Count;
            return _marks.ContainsKey(Shade.Light) ? 0 : count;
        }
    }

    static readonly Dictionary<string, (Type[] Compiled, Func<int> Call)> Cases = new()
    {
        ["an interface's method"] = ([typeof(Implementation)], () => ((ICounted)new Implementation()).Count()),
        ["an override"] = ([typeof(Override), typeof(Counted)], () => ((Counted)new Override()).Count()),
        ["a closure"] = ([typeof(WithClosure), typeof(Counted), .. typeof(WithClosure).GetNestedTypes(BindingFlags.NonPublic)],
            () => new WithClosure().Count()),
        ["a map of the game's values that a field holds"] = ([typeof(Tally)], () => new Tally().Count()),
        ["nothing"] = ([], () => new Left().Count()),
    };

    // Whether the first call compiles anything at all: how many methods it compiles is the inliner's choice.
    [Theory]
    [InlineData("an interface's method", false)]
    [InlineData("an override", false)]
    [InlineData("a closure", false)]
    [InlineData("a map of the game's values that a field holds", false)]
    [InlineData("nothing", true)]   // the count does see what is left to compile
    public void What_was_compiled_ahead_compiles_nothing_at_its_first_call(string kind, bool compilesAtTheCall)
    {
        var (compiled, call) = Cases[kind];
        // With the table's calls, so that only what they call is counted.
        Precompiler.Compile([.. compiled, call.Method.DeclaringType!]);
        // Read after the compiling and for this thread only, so neither that work nor other tests
        // running at the same time are counted.
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        call();
        Assert.Equal(compilesAtTheCall, JitInfo.GetCompiledMethodCount(currentThread: true) > before);
    }

    [Fact]
    public void What_stops_the_work_is_logged_and_kept_from_the_thread()
    {
        List<string> errors = [];
        void Heard(LogLevel level, string message)
        {
            // Log.Written may also carry messages from elsewhere, so only the error thrown below
            // is picked out. The lock covers a message that arrives on another thread.
            if (level == LogLevel.Error && message.Contains("types ran out", StringComparison.Ordinal))
            {
                lock (errors)
                    errors.Add(message);
            }
        }

        Log.Written += Heard;
        // The handler sits on a static event, so it has to come off even if Compile throws.
        try
        {
            Precompiler.Compile(TypesThatRunOut());
        }
        finally
        {
            Log.Written -= Heard;
        }
        Assert.Single(errors);

        // An iterator runs only as it is enumerated, so the exception arises inside Compile, after
        // one type has been handed over, and not while the argument is evaluated.
        static IEnumerable<Type> TypesThatRunOut()
        {
            yield return typeof(BeforeTheStop);
            throw new InvalidOperationException("The types ran out.");
        }
    }
}
