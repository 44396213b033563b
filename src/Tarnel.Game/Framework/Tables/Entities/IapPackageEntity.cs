namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The shop's bundles, one row for each item of a bundle.</summary>
public sealed class IapPackageEntity(IReadOnlyList<IapPackageEntity.Param> rows)
    : GroupedTable<IapPackageEntity.Param>(rows, row => row.PackageId)
{
    public sealed record Param(
        int PackageId,
        string PlaystoreId,
        string ApplestoreId,
        string AnalyticsId,
        int IapCategory,
        int IapItemType,
        int DataId,
        int HasDealRibbon,
        bool IsFree) : TableRow;
}
