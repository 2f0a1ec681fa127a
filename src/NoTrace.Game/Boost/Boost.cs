/*
 * Draws a template from the randomizer at start and again on each request, showing its sprite at
 * native size; the reel reads the result back through CurrentTemplate.
 */
using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Boost;

/// <summary>One picture on the spinning reel.</summary>
public sealed class Boost : Behaviour
{
    internal BoostTemplateRandomizer templateRandomizer = null!;
    internal Image _imageField = null!;
    BoostTemplate? _currentTemplate;

    public BoostTemplate? CurrentTemplate => _currentTemplate;

    protected override void OnStart() => InitRandomBoostTemplate();

    public void InitRandomBoostTemplate()
    {
        _currentTemplate = templateRandomizer.GetRandomTemplate();
        _imageField.Sprite = _currentTemplate.PrwSprite;
        _imageField.SetNativeSize();
    }

    /// <summary>
    /// Gives the placeholder until the first draw in OnStart.
    /// </summary>
    public string GetTitle() => _currentTemplate?.Title ?? "???";
}
