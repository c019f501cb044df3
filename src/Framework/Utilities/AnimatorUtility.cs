namespace Velto.Framework;

/// <summary>Questions about an animator's first layer.</summary>
public static class AnimatorUtility
{
    public static bool IsPlaying(Animator animator, string name) => animator.IsPlaying(name);
}
