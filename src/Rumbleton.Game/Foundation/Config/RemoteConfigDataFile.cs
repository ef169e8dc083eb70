using System.Globalization;

namespace Rumbleton.Game.Foundation.Config;

/// <summary>
/// One configuration value in each form that it can be read in. A form that it does not have is false, 0 or empty, and says
/// so, so that a reader can tell a value that does not parse from one that is 0.
/// </summary>
public sealed class RemoteConfigDataFile
{
    /// <summary>From a value of the remote-configuration service.</summary>
    public RemoteConfigDataFile(RemoteValue value)
    {
        StringValue = value.Text.Replace("\"", "");
        HasBooleanValue = bool.TryParse(StringValue, out bool flag) || StringValue is "0" or "1";
        BooleanValue = flag || StringValue == "1";
        HasLongValue = long.TryParse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out long whole);
        LongValue = whole;
        // Kept even when it is not finite, so that the reader can refuse it rather than take 0 for it.
        HasDoubleValue = double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out double number);
        DoubleValue = number;
    }

    /// <summary>From a built-in default, whose type decides the one form that it has.</summary>
    public RemoteConfigDataFile(object builtIn)
    {
        switch (builtIn)
        {
            case bool flag: (BooleanValue, HasBooleanValue) = (flag, true); break;
            case int or long: (LongValue, HasLongValue) = (Convert.ToInt64(builtIn), true); break;
            case double number: (DoubleValue, HasDoubleValue) = (number, true); break;
            default: StringValue = builtIn.ToString() ?? ""; break;
        }
    }

    public bool BooleanValue { get; }
    public double DoubleValue { get; }
    public long LongValue { get; }
    public string StringValue { get; } = "";

    public bool HasBooleanValue { get; }
    public bool HasDoubleValue { get; }
    public bool HasLongValue { get; }
}

/// <summary>A value as the remote-configuration service holds it.</summary>
public readonly record struct RemoteValue(string Text);
