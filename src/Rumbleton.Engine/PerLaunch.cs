namespace Rumbleton.Engine;

/// <summary>Something shared and changeable, such as a material: made on first use, and made anew in the next launch.</summary>
public sealed class PerLaunch<T>(Func<T> make) where T : class
{
    public T Value
    {
        get
        {
            var values = App.Current.Belongings;
            if (!values.TryGetValue(this, out object? value)) values[this] = value = make();
            return (T)value;
        }
    }
}
