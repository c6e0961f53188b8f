using System.Globalization;

namespace BubbleReef.Game.Tests.Extras.Rewards;

/// <summary>Sets the regional settings for a test and puts the old ones back.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = name.Length == 0 ? CultureInfo.InvariantCulture : new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = _culture;
}
