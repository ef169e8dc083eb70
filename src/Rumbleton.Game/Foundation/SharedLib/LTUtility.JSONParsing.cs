/*
 * Appends key and value pairs to a StringBuilder and reads values from parsed nodes. Each append
 * overload turns its value into JSON text and passes it to Append, which adds neither commas nor
 * braces, so the caller places those. The SafeParse overloads fetch a property as text and parse
 * it, answering with the default when it is missing.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Rumbleton.Game.Foundation.SharedLib;

public static partial class LTUtility
{
    /// <summary>Writes JSON a pair at a time, without escaping, and reads single values back. Numbers ignore the culture.</summary>
    public static class JSONParsing
    {
        private static CultureInfo Invariant => CultureInfo.InvariantCulture;

        public static void AppendKeyValueJSONPair(string key, string value, StringBuilder builder) =>
            Append(key, $"\"{value}\"", builder);

        /// <summary>
        /// Writes the quoted text "True" or "False", not a JSON boolean. SafeParse reads back
        /// either form, as it parses the text without regard to case.
        /// </summary>
        public static void AppendKeyValueJSONPair(string key, bool value, StringBuilder builder) =>
            Append(key, $"\"{value}\"", builder);

        public static void AppendKeyValueJSONPair(string key, int value, StringBuilder builder) =>
            Append(key, value.ToString(Invariant), builder);

        public static void AppendKeyValueJSONPair(string key, float value, StringBuilder builder) =>
            Append(key, General(value), builder);

        public static void AppendKeyValueJSONPair(string key, Vector3 value, StringBuilder builder) =>
            Append(key, Vec3ToJSON(value), builder);

        /// <summary>
        /// The quotes belong to the result: (1.5, 0, -2) becomes "1.50,0.00,-2.00" with them.
        /// JSONToVec3 expects the text without quotes, as a parsed node gives it.
        /// </summary>
        public static string Vec3ToJSON(Vector3 vec) => $"\"{TwoDecimals(vec.X)},{TwoDecimals(vec.Y)},{TwoDecimals(vec.Z)}\"";

        /// <summary>
        /// Ignores anything after the third number; fewer than three, or a piece that is no number,
        /// throws a FormatException.
        /// </summary>
        public static Vector3 JSONToVec3(string jsonString) => jsonString.Split(',') is [var x, var y, var z, ..]
            ? new(float.Parse(x, Invariant), float.Parse(y, Invariant), float.Parse(z, Invariant))
            : throw new FormatException($"\"{jsonString}\" is not three numbers");

        public static bool SafeParse(JsonNode? node, string key, bool defaultValue) => Parse(node, key, defaultValue);

        public static int SafeParse(JsonNode? node, string key, int defaultValue) => Parse(node, key, defaultValue);

        public static float SafeParse(JsonNode? node, string key, float defaultValue) => Parse(node, key, defaultValue);

        /// <summary>
        /// The default covers only a missing value. Text that is present but malformed throws,
        /// unlike in the other overloads.
        /// </summary>
        public static Vector3 SafeParse(JsonNode? node, string key, Vector3 defaultValue) =>
            TextOf(node, key) is { } text ? JSONToVec3(text) : defaultValue;

        private static void Append(string key, string json, StringBuilder builder) => builder.Append($"\"{key}\":{json}");

        /// <summary>
        /// Null when the node is no object, the key is absent or its value is a JSON null.
        /// </summary>
        private static string? TextOf(JsonNode? node, string key) => (node as JsonObject)?[key]?.ToString();

        /// <summary>
        /// Null text fails to parse like any bad text, so both give the default. So does 3.5 where
        /// an int is wanted.
        /// </summary>
        private static T Parse<T>(JsonNode? node, string key, T defaultValue) where T : IParsable<T> =>
            T.TryParse(TextOf(node, key), Invariant, out var value) ? value : defaultValue;

        // The nudge sends an exact half away from zero, where formatting alone would send it to the even digit.
        private static double Nudged(float value) => value == 0 ? 0 : value * (1 + 1e-14);

        /// <summary>
        /// Keeps seven significant digits, so 0.1 is written as 0.1 and 16777216 as 1.677722E+07.
        /// </summary>
        private static string General(float value) => Nudged(value).ToString("G7", Invariant);

        /// <summary>
        /// 0.125 becomes 0.13 and -0.125 becomes -0.13. An exact zero is replaced by plain 0, so
        /// negative zero is written without a sign.
        /// </summary>
        private static string TwoDecimals(float value) => Nudged(value).ToString("F2", Invariant);
    }
}
