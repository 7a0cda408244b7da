namespace Gravewall.Game.Data.Design.Tables;

/// <summary>A draw among chances given in percent. What they leave short of 100 goes to the first.</summary>
public static class PercentDraw
{
    public static int Roll(ReadOnlySpan<float> chances) => IndexAt(Rng.Between(0, 100), chances);

    public static int IndexAt(float draw, ReadOnlySpan<float> chances)
    {
        var sum = 0f;
        for (var i = 0; i < chances.Length; i++)
        {
            sum += chances[i];
            if (draw <= sum)
                return i;
        }

        return 0;
    }
}
