namespace Trel.Match;

using Trel.Engine;
using Trel.GameModes;

/// <summary>A row of slots that keeps matching elements side by side, and removes them when they make a group.</summary>
public sealed class MatchTray : SceneSingleton<MatchTray>
{
    public required Node SlotsParent;

    /// <summary>The elements in the tray or on their way there, in slot order.</summary>
    public readonly List<MatchElement> CurrentMatchElementsInside = [];

    public readonly List<MatchTraySlot> AllMatchTraySlots = [];
    public MatchTraySettings CurrentTraySettings = null!;

    public void AddNewMatchElement(MatchElement newElement)
    {
        if (CheckIfFull() || newElement.IsTaken)
            return;
        SortNewElement(newElement);
        SortElements();
    }

    public void ElementReachedTray(MatchElement element)
    {
        CheckForMatches();
        if (CheckIfFull())
            MatchEvents.OnTrayFull?.Invoke();
    }

    public bool CheckIfFull() => CurrentMatchElementsInside.Count >= AllMatchTraySlots.Count;

    /// <summary>Lists an element at the end of the first run of those that match it, or else last.</summary>
    public void SortNewElement(MatchElement newElement)
    {
        var inside = CurrentMatchElementsInside;
        var runStart = inside.FindIndex(element => element.CanMatch(newElement));
        var runEnd = runStart < 0 ? -1 : inside.FindIndex(runStart, element => !element.CanMatch(newElement));
        inside.Insert(runEnd < 0 ? inside.Count : runEnd, newElement);
    }

    /// <summary>Sends every element to its slot, even one that is there already.</summary>
    public void SortElements()
    {
        for (var i = 0; i < CurrentMatchElementsInside.Count; i++)
            AllMatchTraySlots[i].AssignElement(CurrentMatchElementsInside[i]);
    }

    public void CheckForMatches()
    {
        List<MatchElement> matched = [];
        foreach (var element in CurrentMatchElementsInside)
        {
            if (!matched.Contains(element) && MatchingElements(element, matched) is { } group)
                matched.AddRange(group);
        }

        if (matched.Count > 0)
            _ = ElementsHaveMatched(matched);
    }

    /// <summary>The first whole group that an element's kind makes, in tray order, if it makes one.</summary>
    /// <param name="spokenFor">Elements that are in another group already.</param>
    public List<MatchElement>? MatchingElements(MatchElement comparingElement, List<MatchElement>? spokenFor = null)
    {
        var group = CurrentMatchElementsInside.Except(spokenFor ?? [])
            .Where(element => element == comparingElement || comparingElement.CanMatch(element))
            .Take(CurrentTraySettings.MatchAmount)
            .ToList();
        return group.Count == CurrentTraySettings.MatchAmount ? group : null;
    }

    /// <summary>Strikes the elements off at once, removes them one by one, and then closes the gap.</summary>
    public async Flow ElementsHaveMatched(List<MatchElement> matchingElements)
    {
        var isCombo = matchingElements.Count / CurrentTraySettings.MatchAmount > 1;
        CurrentMatchElementsInside.RemoveAll(matchingElements.Contains);
        foreach (var element in matchingElements)
        {
            element.Match();
            await CurrentTraySettings.MatchFeedbackDelayBetweenElements.Seconds();
            if (!this.Exists())
                return;
        }

        if (isCombo)
            MatchEvents.OnCombo?.Invoke();
        SortElements();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CurrentTraySettings = GameModeProvider.Instance.CurrentSettings.Require<MatchTraySettings>();
        AddListeners();
        GenerateSlots();
    }

    protected override void OnDestroy() => RemoveListeners();

    private void AddListeners()
    {
        MatchEvents.OnMatchElementPressed += AddNewMatchElement;
        MatchEvents.OnMatchElementFinishedMoving += ElementReachedTray;
    }

    private void RemoveListeners()
    {
        MatchEvents.OnMatchElementPressed -= AddNewMatchElement;
        MatchEvents.OnMatchElementFinishedMoving -= ElementReachedTray;
    }

    private void GenerateSlots()
    {
        var (size, spacing) = (CurrentTraySettings.TraySize, CurrentTraySettings.SpacingBetweenSlots);
        for (var i = 0; i < size; i++)
        {
            var slot = CurrentTraySettings.SlotPrefab.Instantiate(SlotsParent);
            slot.Node.LocalPosition = new Vector3(spacing * (i - (size - 1) * 0.5f), 0, 0);
            AllMatchTraySlots.Add(slot);
        }
    }
}
