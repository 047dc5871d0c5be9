using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vorpa.Tests;

public sealed class RestartTests
{
    /// <summary>State in a plain static would survive the headless host's restart, which a real process never does.</summary>
    [Fact]
    public void TheGameHasNoAssignableStaticField()
    {
        var assignable =
            from type in typeof(VorpaApp).Assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.Name}.{field.Name}";

        Assert.Empty(assignable);
    }
}
