using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using Engine.Diagnostics;

namespace Engine.Hosting;

/// <summary>
/// Compiles the methods of whole assemblies ahead of their first call, on a worker thread below normal priority, so the
/// first frame that runs a path (a level's first offer, its first confirmed shot, the rival's first line) does not wait
/// for the compiler. Compiled code belongs to the process, whatever runtime runs it, so each assembly is compiled once
/// per process; a deliberate global. Methods that cannot be compiled alone (those of generic types, generic ones,
/// abstract ones, those without a body of their own) are left to their first call.
/// </summary>
/// <remarks>
/// The methods are found in the assembly file's metadata and handed to the runtime by token, not through reflection:
/// reflection's method objects stay cached on their types for the life of the process, megabytes of them, which the
/// collector would then copy and scan while the level plays.
/// </remarks>
public static class CodeWarmup
{
    private const MethodImplAttributes NoBodyOfItsOwn = MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime;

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
            count += CompileAll(assembly);
        }

        Log.Info($"Compiled {count} methods ahead in {System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0} ms.");
    }

    /// <returns>The methods compiled.</returns>
    internal static int CompileAll(Assembly assembly)
    {
        // An assembly held in memory or bundled into a single file has no file of its own to read.
        if (assembly.Location.Length == 0)
        {
            return 0;
        }

        try
        {
            using var file = File.OpenRead(assembly.Location);
            using var image = new PEReader(file);
            return CompileAll(image.GetMetadataReader(), assembly.ManifestModule.ModuleHandle);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or BadImageFormatException)
        {
            Log.Warning($"The methods of {assembly.Location} were not compiled ahead: {e.Message}");
            return 0;
        }
    }

    private static int CompileAll(MetadataReader metadata, ModuleHandle module)
    {
        var count = 0;
        foreach (var typeHandle in metadata.TypeDefinitions)
        {
            // A nested type of a generic type repeats its parameters, so this leaves it out as well.
            var type = metadata.GetTypeDefinition(typeHandle);
            if (type.GetGenericParameters().Count > 0)
            {
                continue;
            }

            foreach (var methodHandle in type.GetMethods())
            {
                if (CanCompileAlone(metadata.GetMethodDefinition(methodHandle)) && Compile(module, MetadataTokens.GetToken(methodHandle)))
                {
                    count++;
                }
            }
        }

        return count;
    }

    /// <summary>A body in the file (none for abstract and external methods) and no type parameters of its own.</summary>
    private static bool CanCompileAlone(MethodDefinition method) =>
        method.RelativeVirtualAddress != 0 &&
        (method.ImplAttributes & NoBodyOfItsOwn) == 0 &&
        method.GetGenericParameters().Count == 0;

    private static bool Compile(ModuleHandle module, int token)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(module.ResolveMethodHandle(token));
            return true;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException or MissingMethodException or FileNotFoundException or FileLoadException)
        {
            return false;
        }
    }
}
