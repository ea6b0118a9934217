namespace Engine;

public sealed class Locale
{
    /// <summary>The code must be a plain identifier, because it becomes part of column names in SQL.</summary>
    public Locale(string code)
    {
        if (code.Length == 0 || !char.IsAsciiLetter(code[0]) || !code.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'))
        {
            throw new ArgumentException($"The locale code '{code}' is not a plain identifier.", nameof(code));
        }

        Code = code;
    }

    public string Code { get; }

    public override string ToString() => Code;
}
