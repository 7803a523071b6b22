namespace Torvanel.Desktop.Tests;

public class CodeWarmupTests
{
    /// <summary>
    /// The methods that the first monster to fall and the first boss with its merge offer ran for the first time, in one
    /// frame each, are compiled ahead: windows' layouts, the steps of routines and the lambdas of effects among them.
    /// </summary>
    [Fact]
    public void Every_method_of_the_game_is_compiled_ahead_and_none_fails()
    {
        var methods = CodeWarmup.Methods().Select(method => $"{method.DeclaringType!.Name}.{method.Name}").ToHashSet();

        Assert.Superset(new HashSet<string> { "DamageUI.Layout", "MyMonsterUnit.DieAsMonster", "MergeMachineMgr.Layout", "BossOnUI.Layout", "Tweens.Accumulate" }, methods);
        Assert.Contains(methods, name => name.StartsWith("<Opening>d__") && name.EndsWith(".MoveNext"));
        Assert.Contains(methods, name => name.StartsWith("<>c") && name.Contains("<Scatter>"));
        Assert.Equal(CodeWarmup.Methods().Count(), CodeWarmup.Compile());
    }
}
