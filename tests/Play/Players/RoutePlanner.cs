using Content.Templates;
using Game.Character;
using Game.States;

namespace Tests.Play.Players;

/// <summary>
/// Lays a grid over the road in view, values each cell, and finds the best way through it from the far end back.
/// </summary>
internal sealed class RoutePlanner(PlayerController character, List<Sighting> sightings)
{
    private const int Columns = 15;
    private const int Rows = 22;
    private const float ColumnWidth = 2 * Lane.Band / (Columns - 1);
    private const float RowLength = 1.6f;
    private const int MostColumnsPerRow = 3;

    /// <summary>A prize is shared out over so many rows, or the route would turn away just before touching it.</summary>
    private const int RowsToCollect = 3;

    /// <summary>Keeps the route from wandering between equally good cells.</summary>
    private const float CostPerColumn = 0.04f;

    /// <summary>What is far ahead counts for a little less, as it may yet change.</summary>
    private const float Patience = 0.98f;

    /// <summary>It wants to be well inside what it aims for, and well clear of what it avoids.</summary>
    private const float Margin = 0.45f;

    private readonly List<Sighting> _inView = new(sightings.Count);
    private readonly float[,] _best = new float[Rows + 1, Columns];

    private float _damagePerSecond;

    private Vector3 Position => character.Transform.Position;

    /// <summary>Where to steer now.</summary>
    public float NextX()
    {
        int damage = character.EvolveSystem.GetEvolveIndex() + character.EvolveSystem.GetGunIndex() + 1;
        _damagePerSecond = damage * character.FireController.fireRate * Clips.ShotsPerSecond;

        _inView.Clear();
        foreach (var sighting in sightings)
        {
            if (sighting.Look(Position.Z - 2 * RowLength, Position.Z + 2 * Rows * RowLength))
                _inView.Add(sighting);
        }

        for (int row = Rows - 1; row >= 0; row--)
        {
            for (int column = 0; column < Columns; column++)
                _best[row, column] = ValueOf(row, XOf(column)) + Patience * BestStep(row + 1, column).Value;
        }

        int here = Math.Clamp((int)MathF.Round((Position.X + Lane.Band) / ColumnWidth), 0, Columns - 1);
        return Math.Clamp(
            XOf(BestStep(0, here).Column), character.MovementController.ClampMin, character.MovementController.ClampMax);
    }

    private static float XOf(int column) => column * ColumnWidth - Lane.Band;

    private (int Column, float Value) BestStep(int row, int from)
    {
        (int Column, float Value) best = (from, _best[row, from]);
        for (int to = Math.Max(from - MostColumnsPerRow, 0); to <= Math.Min(from + MostColumnsPerRow, Columns - 1); to++)
        {
            float value = _best[row, to] - Math.Abs(to - from) * CostPerColumn;
            if (value > best.Value)
                best = (to, value);
        }

        return best;
    }

    private float ValueOf(int row, float x)
    {
        float ahead = (row + 1) * RowLength;
        float speed = MathF.Max(character.MovementController.ForwardSpeed, Character.RunSpeed);
        var (z, seconds) = (Position.Z + ahead, ahead / speed);
        float perSecond = character.CurrentState is MidState ? Catching(x, z) : Shooting(x, z, seconds);
        return perSecond * RowLength / speed + Touching(x, z, seconds);
    }

    private float Touching(float x, float z, float seconds)
    {
        float value = 0;
        foreach (var sighting in _inView)
        {
            // Its nose meets a thing a row early, its tail leaves it a row late, and it steers for a row from the one before.
            var (front, back) = (sighting.Bounds.Min.Z - RowLength, sighting.Bounds.Max.Z + 2 * RowLength);
            if (z < front || z > back)
                continue;

            float worth = Worth.OfTouching(sighting.Thing);
            float clearance = sighting.Clearance(x, seconds) - Character.Width / 2;
            if (worth < 0 && clearance < Margin)
                value += worth;
            if (worth > 0 && clearance < -Margin && z < front + RowsToCollect * RowLength)
                value += worth / RowsToCollect;
            if (clearance < 0)
                value += Worth.OfStandingOn(sighting.Thing);
        }

        return value;
    }

    private float Shooting(float x, float z, float seconds)
    {
        float reach = character.FireController.range * Bullets.Speed;
        foreach (var sighting in _inView)
        {
            float distance = sighting.Bounds.Min.Z - z;
            if (distance < 0 || distance > reach || Worth.OfShooting(sighting.Thing, _damagePerSecond) is not { } worth)
                continue;

            float clearance = sighting.Clearance(x, seconds + distance / Bullets.Speed);
            if (clearance < Margin)
                return clearance < -Margin ? worth * _damagePerSecond : 0;
        }

        return 0;
    }

    /// <summary>
    /// The machines aim at the character, so their numbers come through the gates on its side, the surer the further
    /// out it is.
    /// </summary>
    private float Catching(float x, float z)
    {
        float value = 0;
        foreach (var sighting in _inView)
        {
            if (sighting.Bounds.Min.Z > z)
                value += Worth.OfNumbersThrough(sighting.Thing) * x * MathF.Sign(sighting.Bounds.Centre.X);
        }

        return value;
    }
}
