namespace Gravewall.Game.Progression.Missions;

/// <summary>The live side of one saved mission: it listens for its kind of progress and counts it.</summary>
public abstract class BaseMission
{
    private MissionData _data = null!;
    private MissionDurationData _set = null!;
    private MissionDesignElement _design = null!;

    public Action? Completed { get; set; }

    protected string EventName => _design.Type.ToString();

    /// <summary>Empty when everything counts.</summary>
    protected string Filter => _design.Extend ?? "";

    public virtual void InitWithMissionData(MissionData data, MissionDurationData set)
    {
        (_data, _set) = (data, set);
        _design = DesignHelper.GetMissionDesign(data.Id)
            ?? throw new ArgumentException($"There is no mission {data.Id}.", nameof(data));
        InitCallback();
    }

    public abstract void InitCallback();

    public abstract void OnDestroy();

    public virtual void Increase()
    {
        if (_data.IsComplete)
            return;

        _data.CurrentStep++;
        SaveManager.Instance.SetDataDirty();
        if (_data.CurrentStep >= _design.Total)
            OnComplete();
    }

    public virtual void OnComplete()
    {
        Log.Info($"Complete mission {_data.Id}");
        _data.IsComplete = true;
        Completed?.Invoke();
        _set.IsComplete = _set.MissionDatas.All(mission => mission.IsComplete);
    }

    /// <summary>For a filter that names an enum value; one that names nothing, or <paramref name="any"/>, admits all.</summary>
    protected bool FilterAdmits<TEnum>(TEnum value, TEnum any) where TEnum : struct, Enum =>
        !Enum.TryParse<TEnum>(Filter, ignoreCase: true, out var wanted) || wanted.Equals(any) || wanted.Equals(value);
}

/// <summary>A mission whose progress reports carry one argument.</summary>
public abstract class BaseMission<TArgument> : BaseMission
{
    protected abstract Action<TArgument> Handler { get; }

    public override void InitCallback() => EventSystemServiceStatic.AddListener(this, EventName, Handler);

    public override void OnDestroy() => EventSystemServiceStatic.RemoveListener(this, EventName, Handler);
}
