/*
 * Tests, sets or clears one layer's bit; layer 3 is the bit worth 8. Changes come back as a new
 * set.
 */
namespace Core.Foundation.Extensions;

/// <summary>Layer numbers wrap at 32.</summary>
public static class LayerExtensions
{
    public static bool ContainsLayer(this LayerSet mask, int layer) => (mask.Bits & (1 << layer)) != 0;

    public static LayerSet AddLayerToLayerMask(this LayerSet mask, int layer) => new(mask.Bits | (1 << layer));

    public static LayerSet RemoveLayerFromLayerMask(this LayerSet mask, int layer) => new(mask.Bits & ~(1 << layer));
}
