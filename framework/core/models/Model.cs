using System.Globalization;

namespace Orvo.Models;

/// <summary>A bag of dynamic values by name, over which subclasses put typed properties.</summary>
public abstract class Model
{
    private readonly Dictionary<string, object?> values = [];

    protected Model() { }

    protected Model(Dictionary<string, object?> initial) => Update(initial);

    /// <summary>Starts with an empty text under each name.</summary>
    protected Model(string[] names) => names.ForEach(name => this[name] = "");

    /// <summary>A copy of the attribute names.</summary>
    public List<string> attributes => new(values.Keys);

    public virtual object? this[string name]
    {
        get => values.Get(name);
        protected set => values[name] = value;
    }

    /// <summary>
    /// The attribute, or the default when it is missing, null or of another type, since a server can send any type. A
    /// number converts to the number type asked for, because JSON delivers numbers as long or double whatever they
    /// mean; one that does not fit gives the default.
    /// </summary>
    public T Val<T>(string key, T defaultValue) =>
        this[key] switch
        {
            T value => value,
            (int or long or float or double) and var number when isNumber(typeof(T)) => convert(number, defaultValue),
            _ => defaultValue,
        };

    private static bool isNumber(Type type) =>
        Type.GetTypeCode(Nullable.GetUnderlyingType(type) ?? type)
            is TypeCode.Int32
                or TypeCode.Int64
                or TypeCode.Single
                or TypeCode.Double;

    private static T convert<T>(object number, T defaultValue)
    {
        try
        {
            var type = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
            return (T)Convert.ChangeType(number, type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            return defaultValue;
        }
    }

    /// <summary>Stores every entry; attributes that are not named keep their values.</summary>
    public virtual void Update(Dictionary<string, object?> data) => data.ForEach((name, value) => this[name] = value);

    public virtual void Clear() => values.Clear();

    /// <summary>The attributes that are not null. The values are shared, not copied.</summary>
    public virtual ApiObject ToApiObject()
    {
        var result = new ApiObject();
        values.FindAll((_, value) => value is not null).ForEach(result.Add);
        return result;
    }

    // Attributes can hold tokens and personal data, which must stay out of logs.
    public override string ToString() => $"<{GetType().Name} (data ommited outside of editor)>";
}
