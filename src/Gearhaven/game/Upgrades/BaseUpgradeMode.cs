namespace Gearhaven.Game;

/// <summary>Bought once, or again and again.</summary>
public enum BaseUpgradeMode
{
    ONE_TIME = 0,
    REPEAT = 1,
}
