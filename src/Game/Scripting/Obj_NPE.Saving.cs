namespace PonyTamer.Game.Scripting;

// What the entity keeps across area loads and save files.
public partial class Obj_NPE
{
    public sealed class NPESaveData
    {
        public string Id = "";
        public bool ShouldHide;
        public bool IsSpecialEntity;
        public List<NPEEvent.NPEEventSaveData> IdleEventSaveData = [];
        public List<NPEEvent.NPEEventSaveData> InteractEventSaveData = [];
        public string EntityContextJSON = "";

        /// <summary>The records kept as text within this one: a challenger's history and a shop's stock.</summary>
        /// <exception cref="DamagedDataException">One of them is damaged.</exception>
        public void Check()
        {
            if (EntityContextJSON != "") RecordJson.Read<NPEChallengerContext>(EntityContextJSON);
            foreach (var saved in IdleEventSaveData.Concat(InteractEventSaveData))
            {
                if (saved.ShopData != "") RecordJson.Read<ShopConfiguration.ShopSaveData>(saved.ShopData);
            }
        }
    }

    /// <param name="leavingArea">A special wild spot is then stored as an ordinary one.</param>
    public NPESaveData GetNPESaveData(bool leavingArea) => new()
    {
        Id = NPCID,
        ShouldHide = FinishedInteractions,
        IsSpecialEntity = !leavingArea && IsSpecialEntity,
        IdleEventSaveData = [.. m_IdleEvents.Select(idle => idle.GetNPEEventSaveData(leavingArea))],
        InteractEventSaveData = [.. m_InteractEvents.Select(interact => interact.GetNPEEventSaveData(leavingArea))],
        EntityContextJSON = GetIsChallenger() ? RecordJson.Write(ChallengerContext) : "",
    };

    /// <summary>
    /// Idle events take their records by position, interact events by their description; without a record the entity is as
    /// authored.
    /// </summary>
    public void LoadNPESaveData(NPESaveData? record)
    {
        record ??= new NPESaveData();
        FinishedInteractions = record.ShouldHide;
        IsSpecialEntity = record.IsSpecialEntity;
        for (int i = 0; i < Math.Min(m_IdleEvents.Count, record.IdleEventSaveData.Count); i++)
            m_IdleEvents[i].LoadNPEEventSaveData(record.IdleEventSaveData[i]);
        foreach (NPEEvent interact in m_InteractEvents)
        {
            if (record.InteractEventSaveData.Find(saved => saved.eventId == interact.EventDescription) is { } saved) interact.LoadNPEEventSaveData(saved);
        }
        if (HideIfCantTrigger && GetPrioritizedEvent(m_InteractEvents, NPEEvent.NPEEventTrigger.Any) is null) Area?.HideNPE(this);
        if (DisableIfAnyEventCompletes && m_InteractEvents.Exists(interact => interact.completed)) Node.Active = false;
        if (GetIsChallenger() && record.EntityContextJSON != "" && RecordJson.TryRead(record.EntityContextJSON, out NPEChallengerContext? history))
            ChallengerContext = history;

        // Whatever went for good stays gone, a person who left as much as an item that was taken.
        if (FinishedInteractions) Node.Active = false;
    }
}
