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
/// per process; a deliberate global. Generic code is compiled in the form every instantiation by reference types shares;
/// what instantiations by value types need, and methods without a body of their own, are left to their first call.
/// </summary>
/// <remarks>
/// The methods are found in the assembly file's metadata and handed to the runtime by token, not through reflection:
/// reflection's method objects stay cached on their types for the life of the process, megabytes of them, which the
/// collector would then copy and scan while the level plays. The worker rests between stints of compiling
/// (<see cref="CodeWarmupPace"/>), so the runtime sets the compiled methods up for counting their calls a few at a time.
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
        var pace = new CodeWarmupPace();
        var count = 0;
        foreach (var assembly in assemblies)
        {
            count += CompileAll(assembly, pace);
        }

        Log.Info($"Compiled {count} methods ahead in {System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0} ms.");
    }

    /// <param name="pace">Rests the worker between stints; none compiles without a rest.</param>
    /// <returns>The methods compiled.</returns>
    internal static int CompileAll(Assembly assembly, CodeWarmupPace? pace = null)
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
            return CompileAll(image.GetMetadataReader(), assembly.ManifestModule.ModuleHandle, pace);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or BadImageFormatException)
        {
            Log.Warning($"The methods of {assembly.Location} were not compiled ahead: {e.Message}");
            return 0;
        }
    }

    private static int CompileAll(MetadataReader metadata, ModuleHandle module, CodeWarmupPace? pace)
    {
        var count = 0;
        foreach (var typeHandle in metadata.TypeDefinitions)
        {
            // A nested type of a generic type repeats its parameters, so they are its own here.
            var type = metadata.GetTypeDefinition(typeHandle);
            if (SharedArguments(metadata, module, type.GetGenericParameters()) is not { } typeArguments)
            {
                continue;
            }

            foreach (var methodHandle in type.GetMethods())
            {
                var method = metadata.GetMethodDefinition(methodHandle);
                if (HasBody(method) &&
                    SharedArguments(metadata, module, method.GetGenericParameters()) is { } methodArguments &&
                    Compile(module, MetadataTokens.GetToken(methodHandle), typeArguments, methodArguments))
                {
                    count++;
                    pace?.Compiled();
                }
            }
        }

        return count;
    }

    /// <summary>A body in the file: none for abstract and external methods, nor for those the runtime implements.</summary>
    private static bool HasBody(MethodDefinition method) =>
        method.RelativeVirtualAddress != 0 && (method.ImplAttributes & NoBodyOfItsOwn) == 0;

    /// <summary>
    /// Type arguments for the code that every instantiation by reference types shares, one a parameter: object where
    /// nothing constrains the parameter, else its one constraint type; none where a parameter takes value types only,
    /// has more than one constraint or one built from type parameters (that code is left to its first call).
    /// </summary>
    private static RuntimeTypeHandle[]? SharedArguments(MetadataReader metadata, ModuleHandle module, GenericParameterHandleCollection parameters)
    {
        if (parameters.Count == 0)
        {
            return [];
        }

        var arguments = new RuntimeTypeHandle[parameters.Count];
        var index = 0;
        foreach (var handle in parameters)
        {
            var parameter = metadata.GetGenericParameter(handle);
            var constraints = parameter.GetConstraints();
            if ((parameter.Attributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0 || constraints.Count > 1)
            {
                return null;
            }

            if (constraints.Count == 0)
            {
                arguments[index++] = typeof(object).TypeHandle;
                continue;
            }

            var constraint = metadata.GetGenericParameterConstraint(constraints[0]).Type;
            if (constraint.Kind is not (HandleKind.TypeDefinition or HandleKind.TypeReference) ||
                Resolve(module, MetadataTokens.GetToken(constraint)) is not { } type)
            {
                return null;
            }

            arguments[index++] = type;
        }

        return arguments;
    }

    private static RuntimeTypeHandle? Resolve(ModuleHandle module, int token)
    {
        try
        {
            return module.ResolveTypeHandle(token);
        }
        catch (Exception e) when (IsUnfit(e))
        {
            return null;
        }
    }

    private static bool Compile(ModuleHandle module, int token, RuntimeTypeHandle[] typeArguments, RuntimeTypeHandle[] methodArguments)
    {
        // The runtime takes the declaring type's arguments, then the method's, in one array.
        RuntimeTypeHandle[]? instantiation = (typeArguments.Length, methodArguments.Length) switch
        {
            (0, 0) => null,
            (_, 0) => typeArguments,
            (0, _) => methodArguments,
            _ => [.. typeArguments, .. methodArguments],
        };

        try
        {
            RuntimeHelpers.PrepareMethod(module.ResolveMethodHandle(token), instantiation);
            return true;
        }
        catch (Exception e) when (IsUnfit(e))
        {
            return false;
        }
    }

    /// <summary>What the runtime throws for a method or type it cannot make ready: a constraint not met, a type not loaded.</summary>
    private static bool IsUnfit(Exception e) =>
        e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException or MissingMethodException or FileNotFoundException or FileLoadException or
            System.Security.VerificationException;
}
