/*
 * Keeps a running sum and its label in step: CoinUp adds and plays the pop, SilentlySetMoney
 * replaces the sum without animation. Initialize must come before the first CoinUp, which needs
 * the animator.
 */
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>A counter of the win popup that climbs as star coins arrive.</summary>
public sealed class ClaimCount : Behaviour
{
    internal TextLabel _countText = null!;
    Animator _animator = null!;
    int _currentCount;

    public int CurrentCount => _currentCount;

    public void Initialize() => _animator = GetComponent<Animator>()!;

    public void CoinUp(int cost)
    {
        _animator.Play(UiFlags.Pop);
        _currentCount += cost;
        _countText.Text = NumbersPresentation.PresentNumber(_currentCount);
    }

    /// <summary>
    /// Overwrites what the coins have added so far; later coins count on from this sum.
    /// </summary>
    public void SilentlySetMoney(int sum)
    {
        _currentCount = sum;
        _countText.Text = NumbersPresentation.PresentNumber(sum);
    }
}
