using System.Collections.Concurrent;
using System.Globalization;
using NCalc;
using NCalc.Exceptions;

namespace Torvanel.Game;

/// <summary>
/// Evaluates the tables' arithmetic: numbers, variables, + - * / % ^, parentheses, Min, Max, Floor, Ceiling and Sqrt.
/// </summary>
/// <remarks>
/// NCalc parses a text once, and its tree becomes a tree of delegates. An evaluation so allocates nothing, and every
/// step is taken in double precision, where no product wraps and no quotient is cut.
/// </remarks>
public static class Formula
{
    private static readonly LogicalExpressionParserOptions Syntax = new() { IntegerNumberType = IntegerNumberType.Int64 };

    // A text always means the same, so all running games share what was parsed.
    private static readonly ConcurrentDictionary<string, Term> Parsed = new();

    private delegate double Term(ReadOnlySpan<(string Name, double Value)> variables);

    /// <summary><c>Formula.Evaluate("5 * 1.1 ^ Lv", ("Lv", level))</c>.</summary>
    /// <exception cref="FormatException">The text is no formula, or it uses a variable that was not given.</exception>
    public static double Evaluate(string text, params ReadOnlySpan<(string Name, double Value)> variables) =>
        Parsed.GetOrAdd(text, Parse)(variables);

    private static Term Parse(string text)
    {
        try
        {
            // To NCalc, ^ is a bitwise operator.
            return Compile(LogicalExpressionParser.Parse(text.Replace("^", "**"), Syntax, CultureInfo.InvariantCulture));
        }
        catch (Exception fault) when (fault is NCalcParserException or InvalidOperationException or NotSupportedException)
        {
            throw new FormatException($"\"{text}\" is not a formula.", fault);
        }
    }

    private static Term Compile(LogicalExpression expression) => expression switch
    {
        ValueExpression { Value: int or long or double or decimal } number => Constant(Convert.ToDouble(number.Value)),
        Identifier variable => Variable(variable.Name),
        LogicalExpressionList and [var only] => Compile(only),
        UnaryExpression { Type: UnaryExpressionType.Positive } plus => Compile(plus.Expression),
        UnaryExpression { Type: UnaryExpressionType.Negate } minus => Apply(x => -x, minus.Expression),
        BinaryExpression pair => Apply(Operator(pair.Type), pair.LeftExpression, pair.RightExpression),
        Function { Identifier.Name: "Min", Parameters: [var a, var b] } => Apply(Math.Min, a, b),
        Function { Identifier.Name: "Max", Parameters: [var a, var b] } => Apply(Math.Max, a, b),
        Function { Identifier.Name: "Floor", Parameters: [var x] } => Apply(Math.Floor, x),
        Function { Identifier.Name: "Ceiling", Parameters: [var x] } => Apply(Math.Ceiling, x),
        Function { Identifier.Name: "Sqrt", Parameters: [var x] } => Apply(Math.Sqrt, x),
        _ => throw new NotSupportedException(),
    };

    private static Func<double, double, double> Operator(BinaryExpressionType type) => type switch
    {
        BinaryExpressionType.Plus => (a, b) => a + b,
        BinaryExpressionType.Minus => (a, b) => a - b,
        BinaryExpressionType.Times => (a, b) => a * b,
        BinaryExpressionType.Div => (a, b) => a / b,
        BinaryExpressionType.Modulo => (a, b) => a % b,
        BinaryExpressionType.Exponentiation => Math.Pow,
        _ => throw new NotSupportedException(),
    };

    private static Term Constant(double value) => _ => value;

    private static Term Variable(string name) => variables =>
    {
        foreach (var variable in variables)
        {
            if (variable.Name == name)
                return variable.Value;
        }

        throw new FormatException($"the variable {name} is not set.");
    };

    private static Term Apply(Func<double, double> operation, LogicalExpression operand)
    {
        var term = Compile(operand);
        return variables => operation(term(variables));
    }

    private static Term Apply(Func<double, double, double> operation, LogicalExpression left, LogicalExpression right)
    {
        var (first, second) = (Compile(left), Compile(right));
        return variables => operation(first(variables), second(variables));
    }
}
