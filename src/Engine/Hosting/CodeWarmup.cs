using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Diagnostics;

namespace Engine.Hosting;

/// <summary>
/// Compiles the methods of whole assemblies ahead of their first call, on a worker thread below normal priority, so the
/// first frame that runs a path (a level's first offer, its first confirmed shot, the rival's first line) does not wait
/// for the compiler. Compiled code belongs to the process, whatever runtime runs it, so each assembly is compiled once
/// per process; a deliberate global. Methods that cannot be compiled alone (open generics, abstract ones, those the
/// runtime implements) are left to their first call.
/// </summary>
public static class CodeWarmup
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly HashSet<Assembly> Started = [];

    /// <summary>Starts compiling the assemblies not started yet; returns at once.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        List<Assembly> fresh;
        lock (Started)
        {
            fresh = [.. assemblies.Where(Started.Add)];
        }

        if (fresh.Count > 0)
        {
            Task.Factory.StartNew(() => CompileAll(fresh), TaskCreationOptions.LongRunning);
        }
    }

    private static void CompileAll(List<Assembly> assemblies)
    {
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        var count = 0;
        foreach (var assembly in assemblies)
        {
            foreach (var type in TypesOf(assembly))
            {
                if (type.ContainsGenericParameters)
                {
                    continue;
                }

                foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                {
                    if (Compile(method))
                    {
                        count++;
                    }
                }
            }
        }

        Log.Info($"Compiled {count} methods ahead in {System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0} ms.");
    }

    private static bool Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters ||
            (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0 ||
            (method.Attributes & MethodAttributes.PinvokeImpl) != 0)
        {
            return false;
        }

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException or MissingMethodException)
        {
            return false;
        }
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return [.. e.Types.OfType<Type>()];
        }
    }
}
