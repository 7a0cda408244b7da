using Gravewall.Game.Core.Composition;

namespace Gravewall.Game.DevTools.Clicker.Boosters;

/// <summary>A booster and the button that offers it.</summary>
public sealed record BoosterData(CountdownEffect boosterComponent, BoosterButton boosterButton, Node boosterVisualButton);

/// <summary>Gives each booster its turn, with a pause between turns. It hides buttons and never shows one.</summary>
public sealed class BoosterButtonShower(params BoosterData[] boosterDatas) : Component
{
    private float _boosterShowTime;
    private float _showTimeOut;

    public float boosterShowMaxTime { get; init; } = 30;

    public float showTimeOutMax { get; init; } = 6;

    public bool boosterShowing { get; private set; }

    public int lastShowedBoosterIndex { get; private set; }

    /// <summary>Nothing reads it: the turns come whether or not a video is ready.</summary>
    public bool adIsLoaded { get; set; }

    public void HideAllBoosters() => Array.ForEach(boosterDatas, booster => booster.boosterVisualButton.IsActive = false);

    public void ShowBooster() => (_showTimeOut, boosterShowing) = (0, true);

    public void HideBooster()
    {
        (_boosterShowTime, boosterShowing) = (0, false);
        boosterDatas[lastShowedBoosterIndex].boosterVisualButton.IsActive = false;
        lastShowedBoosterIndex = (lastShowedBoosterIndex + 1) % boosterDatas.Length;
    }

    protected override void OnStart()
    {
        this.Inject();
        HideAllBoosters();
    }

    protected override void OnUpdate()
    {
        if (!boosterShowing)
        {
            _showTimeOut += Clock.DeltaTime;
            if (_showTimeOut >= showTimeOutMax)
                ShowBooster();
        }
        else if (_boosterShowTime >= boosterShowMaxTime)
        {
            HideBooster();
        }
        else
        {
            _boosterShowTime += Clock.DeltaTime;
            boosterDatas[lastShowedBoosterIndex].boosterButton.SetLifetimeRatio(_boosterShowTime / boosterShowMaxTime);
        }
    }
}
