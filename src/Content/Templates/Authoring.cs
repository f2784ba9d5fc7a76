using System.Globalization;
using Content.Models;
using Core.Interaction.Interactables;
using Core.Interaction.Relays;

namespace Content.Templates;

/// <summary>The small steps that every template is put together with.</summary>
internal static class Authoring
{
    /// <summary>Contact volumes reach from the road to here, above anything that flies along it.</summary>
    private const float ContactHeight = 4;

    public static SceneObject At(this SceneObject target, float x, float y, float z)
    {
        target.Transform.LocalPosition = new Vector3(x, y, z);
        return target;
    }

    public static SceneObject Turned(this SceneObject target, float x, float y, float z)
    {
        target.Transform.LocalEuler = new Vector3(x, y, z);
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float factor)
    {
        target.Transform.LocalScale = new Vector3(factor);
        return target;
    }

    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    public static SceneObject With(this SceneObject target, Component component) => target.Add(component).SceneObject;

    /// <summary>Shows the mesh in the given materials, or in its own colours as plastic.</summary>
    public static SceneObject Showing(this SceneObject target, Mesh mesh, params Material[] materials) =>
        target.With(new MeshRenderer { Mesh = mesh, SharedMaterials = materials is [] ? [Finishes.Plastic] : materials });

    public static SceneObject ShowingMorph(this SceneObject target, Mesh mesh) =>
        target.With(new MorphRenderer { Mesh = mesh, SharedMaterials = [Finishes.Plastic] });

    /// <summary>For what lies flat on the road or floats far from it: matt, and without a shadow.</summary>
    public static SceneObject ShowingPlain(this SceneObject target, Mesh mesh, params Material[] materials) => target.With(
        new MeshRenderer { Mesh = mesh, SharedMaterials = materials is [] ? [Finishes.Matt] : materials, CastsShadow = false });

    public static SceneObject Playing(this SceneObject target, AnimationClip clip) =>
        target.With(new ClipPlayer { Clip = clip, PlaysWhenCreated = true });

    /// <summary>Lays copies of a flat piece one after another along z, from the object's origin on.</summary>
    public static void AddStrip(this SceneObject parent, Mesh piece, float pieceLength, float length)
    {
        for (float z = pieceLength / 2; z < length; z += pieceLength)
            parent.AddChild("Piece").At(0, 0, z).ShowingPlain(piece);
    }

    /// <summary>Moves back and forth for ever between where the object is and a local position.</summary>
    public static TweenAnimation AddSway(this SceneObject target, Vector3 to, float seconds) => target.Add(new TweenAnimation
    {
        EndValue = to,
        Duration = seconds,
        Ease = Ease.SineInOut,
        Cycles = Tween.Endless,
        LoopKind = LoopKind.Yoyo,
    });

    /// <summary>A contact box that stands on the road around the object's origin.</summary>
    public static BoxCollider AddFootprint(this SceneObject target, float width, float depth, float x = 0) =>
        target.Add(new BoxCollider
        {
            Size = new Vector3(width, ContactHeight, depth),
            Centre = new Vector3(x, ContactHeight / 2, 0),
        });

    /// <summary>
    /// Adds a level object that hears the contacts of the object's collider with things of the given tags, as often as
    /// they come.
    /// </summary>
    public static T AddLevelObject<T>(this SceneObject target, T levelObject, params string[] tags) where T : Interactable
    {
        levelObject.triggerListener =
            target.Add(new TriggerListener { whiteList = [.. tags], colliders = [target.Get<Collider>()] });
        levelObject.disableAfterInteracted = false;
        return target.Add(levelObject);
    }

    /// <summary>Adds a level object that reacts to the character, once.</summary>
    public static T AddOneShot<T>(this SceneObject target, T levelObject) where T : Interactable
    {
        target.AddLevelObject(levelObject, Tags.Player).disableAfterInteracted = true;
        return levelObject;
    }

    /// <summary>A line across the whole road that reacts when the character crosses it.</summary>
    public static T AddTripwire<T>(this SceneObject target, T levelObject) where T : Interactable
    {
        target.AddFootprint(RoadModels.Width * 2, depth: 1);
        return target.AddOneShot(levelObject);
    }

    /// <summary>An error in building a level, which says what stands wrong and how far along the road.</summary>
    public static InvalidOperationException Fault(this Component piece, string reason) => new(string.Create(
        CultureInfo.InvariantCulture, $"{piece.SceneObject.Name} at {piece.Transform.Position.Z:0.##} {reason}."));

    public static ParticleEffect AddEffect(this SceneObject parent, ParticleStyle style, float x = 0, float y = 0, float z = 0) =>
        parent.AddChild("Effect").At(x, y, z).Add(new ParticleEffect { Style = style });

    /// <summary>An effect that rises for as long as its object is shown.</summary>
    public static ParticleEffect AddFountain(this SceneObject parent, ParticleStyle style, float y = 0, float z = 0) =>
        parent.AddChild("Fountain").At(0, y, z).Turned(-90, 0, 0)
            .Add(new ParticleEffect { Style = style, PlaysWhenEnabled = true });
}
