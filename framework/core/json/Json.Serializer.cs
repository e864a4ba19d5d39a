/*
 * Builds JSON text by walking a value recursively and appending to one buffer. Serialize makes a
 * new instance per call, so calls do not share a buffer. writeValue picks the form by runtime
 * type; writeObject and writeArray call it again for their contents. Numbers use the invariant
 * culture, so a local decimal comma cannot break the output.
 */
using System.Globalization;
using System.Text;

namespace Orvo;

public static partial class Json
{
    private sealed class Serializer
    {
        private static readonly CultureInfo invariant = CultureInfo.InvariantCulture;

        private readonly StringBuilder builder = new();

        public static string Serialize(object? value)
        {
            var serializer = new Serializer();
            serializer.writeValue(value);
            return serializer.builder.ToString();
        }

        private static string textOf(object value) => Convert.ToString(value, invariant) ?? "";

        /// <summary>
        /// Keeps the short format only if it parses back to the same number. As doubles, 0.1 stays
        /// 0.1, but 0.1 + 0.2 gives 0.3 under G15, which is another number, so G17 writes
        /// 0.30000000000000004.
        /// </summary>
        private static string digitsOf<T>(T number, string usualFormat, string exactFormat)
            where T : IFloatingPoint<T>
        {
            var usual = number.ToString(usualFormat, invariant);
            return T.Parse(usual, invariant) == number ? usual : number.ToString(exactFormat, invariant);
        }

        private void writeValue(object? value)
        {
            // The order matters: strings and dictionaries can be enumerated too, so they must be
            // matched before the array case.
            switch (value)
            {
                case null:
                    builder.Append("null");
                    break;
                case string text:
                    writeString(text);
                    break;
                case bool flag:
                    builder.Append(flag ? "true" : "false");
                    break;
                case IDictionary members:
                    writeObject(members);
                    break;
                case IEnumerable items:
                    writeArray(items);
                    break;
                case float number:
                    builder.Append(digitsOf(number, "G7", "G9"));
                    break;
                case double or decimal:
                    // A decimal is first rounded to a double. A whole number gets no decimal
                    // point, so 2.0 becomes 2 and reads back as a long.
                    builder.Append(digitsOf(Convert.ToDouble(value, invariant), "G15", "G17"));
                    break;
                case sbyte or byte or short or ushort or int or uint or long or ulong:
                    builder.Append(textOf(value));
                    break;
                default:
                    // Enums land here, as they do not match their underlying number type:
                    // Level.WARN is written as a quoted "WARN".
                    writeString(textOf(value));
                    break;
            }
        }

        private void writeObject(IDictionary members)
        {
            builder.Append('{');
            var separator = "";
            foreach (System.Collections.DictionaryEntry member in members)
            {
                builder.Append(separator);
                writeString(textOf(member.Key));
                builder.Append(':');
                writeValue(member.Value);
                separator = ",";
            }
            builder.Append('}');
        }

        private void writeArray(IEnumerable items)
        {
            builder.Append('[');
            var separator = "";
            foreach (var item in items)
            {
                builder.Append(separator);
                writeValue(item);
                separator = ",";
            }
            builder.Append(']');
        }

        private void writeString(string text)
        {
            builder.Append('"');
            foreach (var unit in text)
            {
                _ = unit switch
                {
                    '"' or '\\' => builder.Append('\\').Append(unit),
                    '\b' => builder.Append("\\b"),
                    '\f' => builder.Append("\\f"),
                    '\n' => builder.Append("\\n"),
                    '\r' => builder.Append("\\r"),
                    '\t' => builder.Append("\\t"),
                    >= ' ' and <= '~' => builder.Append(unit),
                    _ => builder.Append(invariant, $"\\u{(int)unit:x4}"),
                };
            }
            builder.Append('"');
        }
    }
}
