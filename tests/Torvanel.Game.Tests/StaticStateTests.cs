/*
 * Searches the game assembly by reflection for static fields that can be reassigned, and fails
 * with their names as Type.Field.
 */
using System.Reflection;

namespace Torvanel.Game.Tests;

public class StaticStateTests
{
    [Fact]
    public void Nothing_that_can_change_is_shared_between_running_games()
    {
        var shared =
            from type in typeof(TorvanelGame).Assembly.GetTypes()
            where !type.Name.StartsWith('<') && type.DeclaringType?.Name.StartsWith('<') != true && type.Namespace == "Torvanel.Game"
            where !type.IsSubclassOf(typeof(System.Text.Json.Serialization.JsonSerializerContext))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsLiteral && !field.IsInitOnly
            select $"{type.Name}.{field.Name}";

        Assert.Empty(shared);
    }
}
