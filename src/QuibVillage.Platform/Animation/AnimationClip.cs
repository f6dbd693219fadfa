namespace QuibVillage.Platform.Animation;

/// <summary>What an animation does to its object at a point of its play time; content supplies these.</summary>
public abstract class AnimationClip
{
    public abstract void Apply(Animator animator, float playTime);

    /// <summary>
    /// The play time whose pose the clip holds while the player has asked for reduced motion, or null for a clip
    /// that plays all the same because it tells something (a flash of snacks arriving, a hop after collecting).
    /// </summary>
    public virtual float? RestingTime => null;
}
