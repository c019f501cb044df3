namespace Velto.Framework;

/// <summary>A request for the ad service to load one ad unit.</summary>
public abstract class MediationLoader(AdFormat format, string id)
{
    public string Id => id;
    public AdFormat Format => format;

    public virtual void Load() => Game.Current.Services.Get<IAdMediation>().Load(format, id);

    public override string ToString() => format.ToString();
}

public sealed class MediationLoader_Inter(string id) : MediationLoader(AdFormat.Interstitial, id);

public sealed class MediationLoader_Rewarded(string id) : MediationLoader(AdFormat.Rewarded, id);
