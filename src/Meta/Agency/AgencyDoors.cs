namespace Velto.Meta;

/// <summary>Starts the agency when its scene does.</summary>
public sealed class Agency_SceneStarter : Component
{
    protected override void OnStart() => Agency.AgencyStart();
}

/// <summary>Leads to the agency. Its button starts hidden.</summary>
public sealed class Agency_SceneSwitcher : Component
{
    public required SceneObject AgencyButton { get; init; }

    public void OnButtonPressed()
    {
        Agency.GoToAgency();
        Msg.FireMsg(new AgencyMsg_ButtonPressed());
    }

    protected override void OnStart() => AgencyButton.SetActive(false);
}

/// <summary>Brings the switcher's button back for a player who has been to the agency. It must come after the switcher.</summary>
public sealed class Agency_ReturnButton : Component
{
    public required SceneObject Button { get; init; }

    protected override void OnStart() => Button.SetActive(Agency.Enabled && !Agency.ShouldGoToAgency);
}

/// <summary>Leads back to the game.</summary>
public sealed class Agency_LeaveAgencyButton : Component
{
    public void OnButtonPressed() => Agency.LeaveAgency();
}
