namespace BubbleReef.Game.Ads.Network;

/// <summary>Builds an <see cref="AdQuery"/> step by step; every step returns the builder.</summary>
public sealed class AdQueryBuilder
{
    private readonly List<string> _keywords = new();
    private readonly Dictionary<string, string> _extras = new(StringComparer.Ordinal);
    private bool? _childDirected;
    private bool? _underAgeOfConsent;

    public AdQueryBuilder AddKeyword(string keyword)
    {
        if (!_keywords.Contains(keyword)) _keywords.Add(keyword);
        return this;
    }

    public AdQueryBuilder TagForChildDirectedTreatment(bool childDirected)
    {
        _childDirected = childDirected;
        return this;
    }

    public AdQueryBuilder TagForUnderAgeOfConsent(bool underAgeOfConsent)
    {
        _underAgeOfConsent = underAgeOfConsent;
        return this;
    }

    /// <summary>Adds a free key and value; a key given twice keeps the last value.</summary>
    public AdQueryBuilder AddExtra(string key, string value)
    {
        _extras[key] = value;
        return this;
    }

    public AdQuery Build() =>
        new(_keywords.ToArray(), _childDirected, _underAgeOfConsent, new Dictionary<string, string>(_extras, StringComparer.Ordinal));
}
