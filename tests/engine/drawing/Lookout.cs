namespace Tinsel.Tests;

/// <summary>Counts how often it comes into view.</summary>
sealed class Lookout : Behaviour, IVisibilityListener
{
    public int sightings;

    public void OnBecameVisible() => sightings++;
}
