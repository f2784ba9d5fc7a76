namespace Content.Sounds;

/// <summary>A frequency in hertz, steady or gliding: quickly at first, then settling on its end.</summary>
internal readonly record struct Pitch(float From, float To, float GlideSeconds)
{
    /// <summary>Leaves a twentieth of the way to go when the glide's time is up.</summary>
    private const float Settling = 3;

    public static implicit operator Pitch(float hertz) => new(hertz, hertz, GlideSeconds: 1);

    public float At(float time) => From == To ? To : To + (From - To) * MathF.Exp(-Settling * time / GlideSeconds);
}
