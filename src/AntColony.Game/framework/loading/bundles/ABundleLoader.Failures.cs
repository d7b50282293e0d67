/*
 * Turns a failed step of a load into a result code and a log entry. Each method sets the code
 * field, which Run checks before starting its next step, so a failure here ends the load and
 * reaches the callback. The dependency and main bundle cases share Fail, which separates a damaged
 * file from other failures.
 */
using ABundleCache = AntColony.Tavrik.FirmWare.ABundleLoader.ABundleHolder.ABundleCache;

namespace AntColony.Tavrik.FirmWare;

public static partial class ABundleLoader
{
    // How a load reports its failure. Nothing downloads a missing bundle, so that is a failure like any other.
    private sealed partial class BundleLoad
    {
        private void FailUnless(bool found, string assetName)
        {
            if (!found)
            {
                Log.Error($"加载资源失败,资源路径:{assetName},Bundle路径:{bundleName}");
                code = LocalCode.FAILED;
            }
        }

        private void FailOnDependency(ABundleCache dependency)
        {
            string location = Location(dependency.Name);
            // Fail runs first, since it sets the code and its answer picks the wording of the
            // message below.
            bool damaged = Fail(dependency, $"{bundleName}的依赖:{(OpensAllAtOnce ? dependency.Name : location)}", !OpensAllAtOnce);
            if (OpensAllAtOnce)
            {
                string role = kind == LoadKind.Scene ? "场景" : "目标"; // not shown
                Log.Error($"加载场景依赖失败,{(damaged ? "文件存在但加载失败," : "")}依赖资源:{location},{role}Bundle:{bundleName}");
            }
            else
            {
                Log.Error($"加载依赖失败,加载Bundle{bundleName}的依赖包{location}时出错{(damaged ? ",文件存在但读取失败" : "")}");
            }
        }

        private void FailOnMain(ABundleCache entry)
        {
            string location = Location(bundleName);
            bool damaged = Fail(entry, bundleName, adviseDownload: kind is LoadKind.Single or LoadKind.Scene);
            if (damaged && OpensAllAtOnce)
            {
                Log.Error($"加载场景失败,文件存在但加载失败,资源路径:{location},Bundle路径:{bundleName}");
            }
            else
            {
                Log.Error($"加载资源包失败,加载资源包{location}时出错,Bundle{bundleName}读取失败{(damaged ? ",文件存在但读取失败" : "")}");
            }
        }

        /// <summary>Sets the result code. True when this load found a file of the package to be damaged.</summary>
        private bool Fail(ABundleCache entry, string subject, bool adviseDownload)
        {
            // Only the load that started the opening can report damage. If load A opens a damaged
            // packaged file while load B merely waits for the same entry, A ends with
            // ASSET_READ_FATAL and B with FAILED.
            bool damaged = openedHere.Contains(entry) && IsInPackage(entry.Name);
            if (openedHere.Contains(entry) && !damaged)
            {
                Log.Info($"本地资源不存在,{(adviseDownload ? "请求下载" : "请检查")}Bundle:{subject}");
            }

            code = damaged ? LocalCode.ASSET_READ_FATAL : LocalCode.FAILED;
            return damaged;
        }
    }
}
