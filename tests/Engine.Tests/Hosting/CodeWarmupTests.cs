using System.Reflection;
using System.Reflection.Emit;
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public class CodeWarmupTests
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    [Fact]
    public void Every_method_with_a_body_is_compiled_where_reference_types_fit_its_type_parameters()
    {
        // The engine has generic types and methods, nested types of generic ones, interfaces, abstract methods and
        // lambdas besides plain methods; reflection, which the file's metadata is read without, counts them apart.
        // Parameters with a constraint type may be compiled as well, so the unconstrained ones make the lower bound.
        var engine = typeof(CodeWarmup).Assembly;
        var methods = engine.GetTypes()
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Where(method => method.GetMethodBody() is not null)
            .ToList();
        var outsideGenerics = methods.Count(method => !method.ContainsGenericParameters);
        var unconstrained = methods.Count(method => TypeParameters(method).All(parameter =>
            parameter.GetGenericParameterConstraints().Length == 0 &&
            (parameter.GenericParameterAttributes & GenericParameterAttributes.NotNullableValueTypeConstraint) == 0));
        Assert.True(unconstrained > outsideGenerics, "the engine has generic code without constraints");

        var compiled = CodeWarmup.CompileAll(engine);

        Assert.InRange(compiled, unconstrained, methods.Count);
    }

    [Fact]
    public void An_assembly_without_a_file_compiles_nothing()
    {
        var inMemory = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("InMemory"), AssemblyBuilderAccess.Run);

        Assert.Equal(0, CodeWarmup.CompileAll(inMemory));
    }

    private static IEnumerable<Type> TypeParameters(MethodBase method) =>
        (method.DeclaringType!.IsGenericTypeDefinition ? method.DeclaringType.GetGenericArguments() : []).Concat(
            method.IsGenericMethodDefinition ? method.GetGenericArguments() : []);
}
