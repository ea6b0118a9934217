namespace SampleCatalogue;

internal sealed record Wording(string En, string Ru, string De)
{
    /// <summary>The English text as it goes into a file key.</summary>
    public string Slug => En.ToLowerInvariant().Replace(' ', '-');

    public Wording Then(Wording next) => new($"{En}\n\n{next.En}", $"{Ru}\n\n{next.Ru}", $"{De}\n\n{next.De}");
}
