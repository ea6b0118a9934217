namespace Engine;

/// <summary>Texts or assets by locale code and key.</summary>
public sealed class LocalizedTable<T> : OrderedDictionary<string, IReadOnlyDictionary<string, T>>;

/// <summary>Names one entry of a table, in no particular locale.</summary>
public sealed record Localized<T>(LocalizedTable<T> Table, string Key);
