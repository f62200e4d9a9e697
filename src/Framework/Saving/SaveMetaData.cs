/// <summary>Facts about the save itself. Its field is public and so not kept: its entry is an empty object.</summary>
public sealed class SaveMetaData : SaveableBehaviour
{
    [SaveProperty]
    public DateTime saveTime;
}
