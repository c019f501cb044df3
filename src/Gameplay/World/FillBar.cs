/*
 * Shows progress in one of two views, chosen at start by FixedLasers: a row of sections, or a
 * plain count. In the fixed view Lasers_MaxLasers trims the row through Initialize, then passed
 * lasers and LasersDoneMsg fill it from the front. CurrentIndex serves both views.
 */
namespace Velto.Gameplay;

/// <summary>The level's progress: a section for every laser, filled as it passes. It must be awake before the list is announced.</summary>
public sealed class FillBar : Component
{
    public required SceneObject InfiniteView { get; init; }
    public required SceneObject FixedView { get; init; }
    public required Text LasersCountText { get; init; }

    private List<FillBarSection> sections = [];

    public int CurrentIndex { get; private set; }

    public void Initialize(int numberOfLasers)
    {
        var kept = Settings.Get<bool>("Clues_Enabled") ? numberOfLasers : numberOfLasers - 1;
        while (sections.Count > kept)
        {
            // Trimming from the middle keeps both end sections: 5 cut to 3 leaves the first,
            // second and fifth.
            sections[sections.Count / 2].Owner.SetActive(false);
            sections.RemoveAt(sections.Count / 2);
        }
    }

    public void PassedLasers()
    {
        if (CurrentIndex < sections.Count) sections[CurrentIndex++].Fill();
    }

    protected override void OnStart()
    {
        sections = FixedView.GetAllInChildren<FillBarSection>();
        if (GameplayManager.FixedLasers())
        {
            // For 4 lasers Initialize gets 5, and keeps at most 5 sections with clues enabled or 4
            // without.
            Msg.AddListener<Lasers_MaxLasers>(list => Initialize(list.NumberOfLasers + 1));
            Msg.AddListener<Laser_LaserPassed>(PassedLasers);
            Msg.AddListener<LasersDoneMsg>(PassedLasers);
            InfiniteView.SetActive(false);
        }
        else
        {
            Msg.AddListener<Laser_LaserPassed>(() => LasersCountText.Value = $"{++CurrentIndex}");
            LasersCountText.Value = "0";
            FixedView.SetActive(false);
        }
    }
}
