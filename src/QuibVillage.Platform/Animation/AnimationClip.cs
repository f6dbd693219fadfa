namespace QuibVillage.Platform.Animation;

/// <summary>What an animation does to its object at a point of its play time; content supplies these.</summary>
public abstract class AnimationClip
{
    public abstract void Apply(Animator animator, float playTime);
}
