namespace Gravewall.Game.DevTools;

/// <summary>Files a member of <see cref="DebugOptions"/> under a heading of the console; lower sort values come first.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class DebugOptionAttribute(string category, int sort = 0) : Attribute
{
    public string Category => category;

    public int Sort => sort;
}
