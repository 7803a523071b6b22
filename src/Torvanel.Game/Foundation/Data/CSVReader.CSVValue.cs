using System.Globalization;

namespace Torvanel.Game;

public static partial class CSVReader
{
    /// <summary>One cell as text, with readers that turn it into a number, a list or a formula's result.</summary>
    public readonly struct CSVValue(string table, string id, string column, string value)
    {
        private const char ListSeparator = '/';

        public string Value => value;

        public string GetString() => value;

        public bool GetBool() => Parse<bool>(value, "True or False");

        public int GetInt() => value.Length == 0 ? 0 : ParseInt(value);

        public long GetLong() => value.Length == 0 ? 0 : Parse<long>(value, "a whole number");

        public float GetFloat() => value.Length == 0 ? 0 : ParseFloat(value);

        /// <summary>The items between slashes, empty ones included.</summary>
        public string[] GetStringArray() => value.Split(ListSeparator);

        public int[] GetIntArray() => Array.ConvertAll(Unspaced(), ParseInt);

        public float[] GetFloatArray() => Array.ConvertAll(Unspaced(), ParseFloat);

        /// <summary>The cell as a <see cref="Formula"/>: <c>cell.Evaluate(("Lv", level))</c>.</summary>
        public double Evaluate(params ReadOnlySpan<(string Name, double Value)> variables)
        {
            try
            {
                return Formula.Evaluate(value, variables);
            }
            catch (FormatException fault)
            {
                throw Fault(fault.Message, fault);
            }
        }

        public override string ToString() => value;

        /// <summary>An error that says where this cell is.</summary>
        public TableException Fault(string what, Exception? cause = null) =>
            new($"{table}, row {id}, column {column}: {what}", cause);

        private string[] Unspaced() => value.Replace(" ", "").Split(ListSeparator);

        private int ParseInt(string text) => Parse<int>(text, "a whole number");

        private float ParseFloat(string text) => Parse<float>(text, "a number");

        private T Parse<T>(string text, string kind) where T : IParsable<T> =>
            T.TryParse(text, CultureInfo.InvariantCulture, out var result) ? result : throw Fault($"\"{text}\" is not {kind}.");
    }
}
