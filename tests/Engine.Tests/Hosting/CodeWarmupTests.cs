using System.Reflection;
using System.Reflection.Emit;
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public class CodeWarmupTests
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    [Fact]
    public void Every_method_that_reflection_sees_with_a_body_outside_generics_is_compiled()
    {
        // The engine has generic types and methods, nested types of generic ones, interfaces, abstract methods and
        // lambdas besides plain methods: reflection, which the file's metadata is read without, counts them apart.
        var engine = typeof(CodeWarmup).Assembly;
        var expected = engine.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Count(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);

        Assert.Equal(expected, CodeWarmup.CompileAll(engine));
    }

    [Fact]
    public void An_assembly_without_a_file_compiles_nothing()
    {
        var inMemory = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("InMemory"), AssemblyBuilderAccess.Run);

        Assert.Equal(0, CodeWarmup.CompileAll(inMemory));
    }
}
