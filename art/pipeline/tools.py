"""Installs the programs that bakers run."""

import importlib
import os
import subprocess


def install(packages):
    missing = [package for package in packages if not _is_installed(package)]
    if not missing:
        return
    print(f"  installing {' '.join(missing)}", flush=True)
    apt = [*(["sudo"] if os.geteuid() else []), "apt-get", "-qq", "-o", "DPkg::Lock::Timeout=300"]
    subprocess.run([*apt, "update"], check=True)
    subprocess.run([*apt, "install", "-y", "--no-install-recommends", *missing], check=True, stdout=subprocess.DEVNULL)
    importlib.invalidate_caches()


def _is_installed(package):
    status = subprocess.run(["dpkg-query", "-W", "-f=${db:Status-Status}", package], capture_output=True, text=True)
    return status.stdout == "installed"
