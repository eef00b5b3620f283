using System.Reflection;
using System.Runtime.Loader;

namespace Vantor.Game.Tests.Harness;

/// <summary>A private copy of the game, the engine and these tests, and so of all their statics.</summary>
/// <remarks>It is never unloaded, since that crashes the runtime now and then; its process is replaced instead.</remarks>
sealed class GameLoadContext : AssemblyLoadContext
{
    /// <summary>This context's copy of a type from any other context.</summary>
    public Type Twin(Type type)
    {
        if (type.IsArray)
        {
            var element = Twin(type.GetElementType()!);
            return type.IsSZArray ? element.MakeArrayType() : element.MakeArrayType(type.GetArrayRank());
        }
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);
        var assembly = type.Assembly.GetName();
        return IsCopied(assembly)
            ? LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken)
            : type;
    }

    public MethodInfo Twin(MethodInfo method)
    {
        var twin = (MethodInfo)Twin(method.DeclaringType!).GetMemberWithSameMetadataDefinitionAs(Definition(method));
        return method.IsConstructedGenericMethod
            ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)])
            : twin;
    }

    public FieldInfo Twin(FieldInfo field) =>
        (FieldInfo)Twin(field.DeclaringType!).GetMemberWithSameMetadataDefinitionAs(Definition(field));

    protected override Assembly? Load(AssemblyName name) =>
        IsCopied(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;

    // The local services keep no static state, so all tests share one compiled copy of them.
    static bool IsCopied(AssemblyName name) =>
        name.Name is not (null or "Vantor.Services") && name.Name.StartsWith("Vantor", StringComparison.Ordinal);

    MemberInfo Definition(MemberInfo member)
    {
        var assembly = member.Module.Assembly.GetName();
        return IsCopied(assembly)
            ? LoadFromAssemblyName(assembly).ManifestModule.ResolveMember(member.MetadataToken)!
            : member;
    }
}
