namespace Bench.Speed;

/// <summary>A picture costs the least of several drawings of it; what one takes beyond that is the machine's doing.</summary>
internal static class PictureCost
{
    private const int Drawings = 20;

    /// <summary>The seconds that the picture just drawn costs. Once that proves to be of no interest, it is drawn no more.</summary>
    public static double OfLast(Easel easel, World world, double ofNoInterestBelow = 0)
    {
        double least = easel.Seconds;
        for (int i = 1; i < Drawings && least > ofNoInterestBelow; i++)
        {
            easel.Draw(world);
            least = Math.Min(least, easel.Seconds);
        }

        return least;
    }
}
