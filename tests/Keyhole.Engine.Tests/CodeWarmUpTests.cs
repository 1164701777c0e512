using System.Runtime;
using System.Runtime.CompilerServices;

namespace Keyhole.Engine.Tests;

/// <summary>
/// The warm-up compiles code on its own thread, so the thread that first runs it (the game's, in a frame of
/// play) does not stop to compile it. Read from the runtime's count of methods compiled on the calling thread.
/// </summary>
public sealed class CodeWarmUpTests
{
    [Fact]
    public void AMethodTheWarmUpPassedIsNotCompiledAgainAtItsFirstCall()
    {
        var warmUp = new CodeWarmUp(typeof(CodeWarmUpTests).Assembly);
        warmUp.Start();
        Assert.True(warmUp.Wait(TimeSpan.FromSeconds(60)), "the warm-up did not end");
        Assert.True(warmUp.Done);
        Assert.True(warmUp.Prepared > 100, $"only {warmUp.Prepared} methods were made ready");

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int sum = NeverCalledBefore.Sum(3, 4);
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        Assert.Equal(7, sum);
        Assert.Equal(0, compiled);
    }

    [Fact]
    public void AMethodNobodyMadeReadyIsCompiledOnTheThreadThatFirstCallsIt()
    {
        // What the check above reads: a method made only now, and never made ready, counts on the calling thread.
        var method = new System.Reflection.Emit.DynamicMethod("Twice", typeof(int), [typeof(int)], typeof(CodeWarmUpTests).Module);
        var il = method.GetILGenerator();
        il.Emit(System.Reflection.Emit.OpCodes.Ldarg_0);
        il.Emit(System.Reflection.Emit.OpCodes.Ldc_I4_2);
        il.Emit(System.Reflection.Emit.OpCodes.Mul);
        il.Emit(System.Reflection.Emit.OpCodes.Ret);
        var twice = method.CreateDelegate<Func<int, int>>();
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.Equal(42, twice(21));
        Assert.True(JitInfo.GetCompiledMethodCount(currentThread: true) - before > 0);
    }

    private static class NeverCalledBefore
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Sum(int a, int b) => a + b;
    }
}
