/*
 * Checks that counts from a thousand up are shortened with a suffix, using the current culture's
 * decimal separator.
 */
using System.Globalization;

namespace Rumbleton.Tests.Game.Foundation.SharedLib;

public sealed class UtilityTests
{
    /// <summary>
    /// The suffix is picked before rounding, so 999,999 reads 1000K and not 1M. Negatives are left
    /// whole.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-5000, "-5000")]
    [InlineData(1005, "1K")]
    [InlineData(1235, "1.24K")]
    [InlineData(999_999, "1000K")]
    [InlineData(int.MaxValue, "2.15B")]
    [InlineData(1_234_567_890_123, "1.23T")]
    [InlineData(long.MaxValue, "9.22Qi")]
    [InlineData(1500, "1,5K", "de-DE")]
    public void CountsAreShortened(long count, string text, string culture = "en-US")
    {
        CultureInfo.CurrentCulture = new(culture);
        Assert.Equal(text, count.ToCompressed());
    }
}
