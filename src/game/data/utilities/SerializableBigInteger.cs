/*
 * Stores the number as text and turns it into a BigInteger for arithmetic, through the implicit
 * conversions that both additions rely on.
 */
using System.Globalization;

namespace Wallwright.Data;

/// <summary>A whole number of any size, kept as decimal text. Blank text is 0.</summary>
public sealed class SerializableBigInteger
{
    public string value = "";

    /// <summary>
    /// Text that is neither blank nor a whole number makes the parse throw.
    /// </summary>
    public static implicit operator BigInteger(SerializableBigInteger number) =>
        BigInteger.Parse(number.ToString(), CultureInfo.InvariantCulture);

    public static implicit operator SerializableBigInteger(BigInteger number) =>
        new() { value = number.ToString(CultureInfo.InvariantCulture) };

    public static implicit operator SerializableBigInteger(int number) => new BigInteger(number);

    /// <summary>
    /// The sum is a new object and leaves both operands as they were; blank plus "5" gives "5".
    /// </summary>
    public static SerializableBigInteger operator +(SerializableBigInteger a, SerializableBigInteger b) =>
        BigInteger.Add(a, b);

    public static SerializableBigInteger operator +(SerializableBigInteger a, int b) => BigInteger.Add(a, b);

    public override string ToString() => string.IsNullOrWhiteSpace(value) ? "0" : value;
}
