/*
 * On waking, it reads the table only if ClaimPersistent succeeds and the flag in Constants is
 * still unset. A load that fails leaves the list as it was.
 */
namespace Vantor.Game.Profile;

/// <summary>The achievement table, read once in a process.</summary>
public sealed class LoadJsonAchievement : SharedBehaviour<LoadJsonAchievement>
{
    public ArchievementList archiement = new();

    public void LoadJsonDataArchiement() => GameJson.LoadInto(ref archiement, "Json/Archievement");

    protected override void OnWake()
    {
        if (!ClaimPersistent() || Constants.isLoadAchievement)
            return;
        LoadJsonDataArchiement();
        Constants.isLoadAchievement = true;
    }
}
