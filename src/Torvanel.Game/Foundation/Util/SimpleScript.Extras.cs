/*
 * Converts texts, bytes, dates and ranges, draws random values, and makes, places and turns scene
 * nodes. The helpers keep no state of their own: what lasts goes to the save store, and the draws
 * come from Rng.Game. Range cells are read by RangeEnds, so they share its "a~b" form, and new
 * nodes go through Place, which sets the pose before adding them. WriteData and GetUniqueID use
 * the store directly, so unlike in TryStore an IOException reaches the caller.
 */
using System.Globalization;
using System.Text;

namespace Torvanel.Game;

// Self-contained helpers that no screen or rule needs so far.
public static partial class SimpleScript
{
    private const string DeviceIdKey = "ID";
    private const int LeastTextSlots = 4;

    /// <summary>
    /// Zero point of both timestamp conversions below, so a value from one must be read back with
    /// the other; the following midnight is 86400.
    /// </summary>
    private static readonly DateTime TimestampEpoch = new(2017, 1, 1);

    public static string GetAppVersion() => Platform.Device.AppVersion;

    /// <summary>Appends a line to a file of the save store.</summary>
    public static void WriteData(string text, string fileName) =>
        Platform.Store.Save(fileName, Platform.Store.Load(fileName) + text + "\n");

    /// <summary>This installation's id, made at the first call and kept from then on.</summary>
    public static string GetUniqueID()
    {
        // A stored id wins over everything else, so a later change of operating system does not
        // alter it.
        if (Platform.Store.Load(DeviceIdKey) is { } known)
            return known;

        // Counts from eight hours after the Unix epoch, so it is 28,800 less than Unix time.
        long seconds = (long)Math.Round((WallClock.UtcNow - DateTime.UnixEpoch.AddHours(8)).TotalSeconds);
        long microseconds = (long)Math.Round(Time.Now * 1e6);
        // The three numbers are written in hexadecimal; the random one tells apart installations
        // that start at the same moment.
        string id = $"{Platform.Device.OperatingSystem}-{seconds:X}-{microseconds:X}-{Rng.Game.Range(0, 1_000_000_000):X}";
        Platform.Store.Save(DeviceIdKey, id);
        return id;
    }

    /// <summary>
    /// Bytes that are not valid UTF-8 become replacement characters, so arbitrary binary data does
    /// not survive the trip back.
    /// </summary>
    public static string ConvertByteArrToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static byte[] ConvertStringToByteArr(string text) => Encoding.UTF8.GetBytes(text);

    public static string EncodingUTF(string text) => Convert.ToBase64String(ConvertStringToByteArr(text));

    /// <summary>
    /// Throws a FormatException when the text is not Base64.
    /// </summary>
    public static string DecodingUTF(string base64) => ConvertByteArrToString(Convert.FromBase64String(base64));

    /// <summary>Whether the text holds anything but spaces.</summary>
    public static bool CheckEmptyString(string text) => text.AsSpan().ContainsAnyExcept(' ');

    public static string RemoveCloneString(string name) => name.Replace("(Clone)", "");

    /// <summary>
    /// The separator follows the current culture, while ConvertDateTimeToString is fixed to the
    /// invariant one.
    /// </summary>
    public static string GetNumberComma(long number) => number.ToString("n0");

    /// <summary>
    /// Takes plain digits with an optional sign; "1,234" throws, so output of this method cannot be
    /// fed back in.
    /// </summary>
    public static string GetNumberComma(string number) => GetNumberComma(long.Parse(number));

    public static string ConvertDateTimeToString(DateTime time, string countryCode) =>
        time.ToString(countryCode == "krw" ? "yyyy.MM.dd" : "MM.dd.yyyy", CultureInfo.InvariantCulture);

    public static DateTime ConvertFromUnixTimestamp(double seconds) => TimestampEpoch.AddSeconds(seconds);

    /// <summary>
    /// Floors rather than truncates, so half a second before the epoch gives -1, not 0.
    /// </summary>
    public static long ConvertToUnixTimestamp(DateTime time) => (long)Math.Floor((time - TimestampEpoch).TotalSeconds);

    public static List<string> GetDistinctValues(IEnumerable<string> texts) => [.. texts.Distinct()];

    /// <summary>The texts that are not empty, padded with empty ones to at least four.</summary>
    public static string[] RemoveBlankArrValue(IEnumerable<string> texts)
    {
        // A text of spaces has a length and is kept.
        string[] kept = [.. texts.Where(text => text.Length > 0)];
        // Two kept texts gain two empty ones; six stay six.
        return [.. kept, .. Enumerable.Repeat("", Math.Max(LeastTextSlots - kept.Length, 0))];
    }

    public static bool FindList<T>(IEnumerable<T> list, T item) => list.Contains(item);

    public static string ListConvertToString<T>(IEnumerable<T> list) => string.Join(',', list);

    public static (object Value, Type ExpectedType) MakeUIParameter(object value, Type type) => (value, type);

    public static List<int> RangeConvertToList(string range)
    {
        // "3~6" gives 3, 4, 5, 6, a lone "5" gives just 5, and a reversed "6~3" gives an empty
        // list.
        int[] ends = RangeEnds<int>(range);
        return [.. Enumerable.Range(ends[0], Math.Max(ends[^1] - ends[0] + 1, 0))];
    }

    /// <summary>A cell's real, or the one at a fraction of the way along its range.</summary>
    public static float RangeConvertToValue(string cell, float fraction) => RangeEnds<float>(cell) switch
    {
        [var only] => only,
        var ends => ToOneDecimal(ends[0] + (ends[1] - ends[0]) * fraction),
    };

    /// <summary>
    /// Testing max first also spares a division by zero when value, min and max are equal. Below
    /// min the result is negative: 5 in 10 to 20 gives -0.5.
    /// </summary>
    public static float GetPointFromRangeStr(float min, float max, float value) => value >= max ? 1 : (value - min) / (max - min);

    /// <summary>Draws names by their percents, with replacement.</summary>
    public static List<string> MyGachaSystem(IReadOnlyList<string> names, IReadOnlyList<float> percents, int count)
    {
        if (names.Count != percents.Count)
        {
            Log.Debug("가차 리스트와, 확률 리스트의 갯수가 같지 않습니다.");
            return [];
        }

        // Each name fills one slot per hundredth of a percent, at least one: 2.5 gives 250 slots,
        // 0 gives 1. The chance is the share of all slots, so the percents need not add up to 100.
        List<string> pool =
            [.. names.SelectMany((name, i) => Enumerable.Repeat(name, Math.Max(ConvertInt(percents[i] * 100), 1)))];
        ShuffleList(pool);
        return [.. Enumerable.Range(0, count).Select(_ => Rng.Game.Pick(pool))];
    }

    public static int GetOddNum(int min, int max) => DrawEveryOther(int.IsOddInteger(min) ? min : min + 1, max);

    public static int GetEvenNum(int min, int max) => DrawEveryOther(int.IsEvenInteger(min) ? min : min + 1, max);

    /// <summary>
    /// max itself is left out: 10 and 13 give 10, 11 or 12.
    /// </summary>
    public static long LongRandom(long min, long max) =>
        max <= min ? min : min + (long)(Rng.Game.NextBits() % (ulong)(max - min));

    public static void AllUnHideChildren(Node parent) => SetChildrenActive(parent, true);

    public static Node MakeObjectWithParent(string path, Node parent, int childLayer)
    {
        var node = Templates.Get(path).Build();
        // The layer goes to the children before Place adds the tree; the top node keeps the layer
        // of its template.
        foreach (var child in node.Children)
            child.SetLayerDeep(childLayer);

        return Place(node, parent, default);
    }

    public static Node MakeObjectWithParent(Node original, Vector3 position) => Place(original.Clone(), null, position);

    public static float GetYDistance(Node a, Node b) => MathF.Abs(a.Position.Y - b.Position.Y);

    /// <summary>The distance along the ground; 0 when either is gone.</summary>
    public static float GetXYDistance(Node? a, Node? b) =>
        a.Exists() && b.Exists() ? ((a.Position - b.Position) with { Y = 0 }).Length() : 0;

    public static void SetParent(Node target, Node parent)
    {
        target.SetParent(parent);
        // Position and scale are reset under the new parent, but rotation is not, unlike in Place.
        target.LocalPosition = Vector3.Zero;
        target.LocalScale = Vector3.One;
    }

    public static void LookAtTarget(Node node, Node target) => LookAtTarget(node, target.Position);

    /// <summary>Turns to face a point, about the vertical axis only.</summary>
    public static void LookAtTarget(Node node, Vector3 point) =>
        node.Euler = new Vector3(0, Angles.Yaw(point - node.Position), 0);

    /// <summary>
    /// max is left out: from 3, a max of 7 draws 3 or 5, and a max of 8 also allows 7.
    /// GetEvenNum(3, 4) starts at 4 and so throws.
    /// </summary>
    private static int DrawEveryOther(int first, int max) => first < max
        ? first + 2 * Rng.Game.Range(0, (max - first + 1) / 2)
        : throw new ArgumentOutOfRangeException(nameof(max), "The range holds no such number.");
}
