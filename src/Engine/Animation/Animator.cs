namespace Engine.Animation;

/// <summary>Walks an <see cref="AnimationGraph"/> as its flags and triggers say. It starts over whenever it is enabled.</summary>
public sealed class Animator : ClipDriver
{
    private readonly HashSet<int> _raisedFlags = [];
    private readonly HashSet<int> _pulledTriggers = [];

    [Setting] public AnimationGraph Graph { get; set; } = null!;

    /// <summary>The id of a parameter's name, the same in every run.</summary>
    public static int IdOf(string parameter) => parameter.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    public bool GetFlag(int id) => _raisedFlags.Contains(id);

    public void SetFlag(int id, bool value)
    {
        if (value)
            _raisedFlags.Add(id);
        else
            _raisedFlags.Remove(id);
    }

    /// <summary>The trigger stays pulled until a transition uses it up.</summary>
    public void PullTrigger(int id) => _pulledTriggers.Add(id);

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Start(Graph.Entry);
    }

    private protected override void ChooseClip()
    {
        foreach (var transition in Graph.Transitions)
        {
            int id = transition.ParameterId;
            if (transition.From == Playing
                && (GetFlag(id) == transition.Value || (transition.Value && _pulledTriggers.Remove(id))))
            {
                Start(transition.To, transition.FadeSeconds);
                return;
            }
        }
    }
}
